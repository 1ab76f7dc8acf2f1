/*
 * Checks that posting an animation's name on SetMeshLayerSpine sets the draw orders listed for
 * that animation and the outfit selected in GameData. One test writes the table by hand; the other
 * lets the stage helper build it from orders that hold for every outfit.
 */
namespace Marrowvale.Tests;

public sealed class MeshLayerTests : BoardFixture
{
    [Fact]
    public void AnAnimationSortsTheSceneAsTheOutfitWornNeeds()
    {
        Sprite rope = null!;
        Open(Plan("012/120/201"), stage =>
        {
            rope = stage.Root.AddChild("rope").Add(new Sprite("props/shadow") { Order = 1 });
            // The key is the animation and each record belongs to one outfit. The null beside the
            // rope's entry must be skipped without an error.
            var table = new Dict<string, List<InforSkinToOrder>>
            {
                ["climb_rope"] = [new("skin0", [new InforMeshRender(rope, 5), null]), new("skin1", [new InforMeshRender(rope, 7)])],
                ["idle"] = [new("skin0", [new InforMeshRender(rope, 2)])],
            };
            stage.Add(new SetMeshLayerSpine { dictMeshBone = table });
        });

        // Each step: the outfit worn, what is posted, and the rope's order after it.
        (int outfit, object posted, int order)[] steps =
        [
            (0, 3, 1),                 // not an animation's name
            (0, "run", 1),             // an animation with no entry
            (0, "climb_rope", 5),
            (1, "climb_rope", 7),      // another outfit, another order
            (2, "climb_rope", 7),      // an outfit with no record keeps the order it had
            (0, "idle", 2),
            (1, "idle", 2),
        ];
        // The steps share one rope, so their sequence matters: where no record fits, the expected
        // order is what an earlier step left. The last step expects 2 because skin0 set it just
        // before.
        foreach (var (outfit, posted, order) in steps)
        {
            GameData.Instance.SkinSelectedID = outfit;
            EventDispatcher.PostEvent(EventID.SetMeshLayerSpine, null, posted);
            Assert.Equal(order, rope.Order);
        }
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void TheStageTableGivesEveryOutfitTheSameOrders()
    {
        SetMeshLayerSpine layers = null!;
        Open(Plan("012/120/201"), stage =>
        {
            stage.Root.AddChild("king");
            var king = stage.AddKing();
            layers = stage.AddMeshLayers(king, ("get_hit_boar", [(king, 5)]), ("worry", [(king, 0)]));
        });

        var records = layers.dictMeshBone["get_hit_boar"];
        Assert.Equal(10, records.Count);
        // Order sorts the names as text, which matches the numeric order only while the ids have
        // one digit.
        Assert.Equal(Enumerable.Range(0, 10).Select(id => "skin" + id), records.Select(record => record.skinKing).Order());
        // Outfit 6 was never named when the table was made, so an order of 5 shows that its record
        // was filled in from the shared list.
        GameData.Instance.SkinSelectedID = 6;
        EventDispatcher.PostEvent(EventID.SetMeshLayerSpine, null, "get_hit_boar");
        Assert.Equal(5, layers.skeKing!.Order);
        Assert.Empty(Game.Errors);
    }
}
