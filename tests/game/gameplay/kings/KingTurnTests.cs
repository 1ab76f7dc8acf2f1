namespace Marrowvale.Tests;

public sealed class KingTurnTests : IDisposable
{
    private readonly GameHost game = new(new GameSetup { Scene = GameSetup.EmptyScene, PrintErrors = false });

    public void Dispose() => game.Dispose();

    [Fact]
    public void HeTurnsIntoACatAndBackOnTheSameLiveSkeleton()
    {
        GameData.Instance.SkinSelectedID = 3;
        var figure = new SceneObject("King").Add(new Skeleton { Rig = KingRig.Rig, Layer = SortingLayer.Player, Order = 7 });
        var controller = figure.Owner.Add(new SpineAnimationController());
        var king = figure.Owner.Add(new KingBase { spineAnimationController = controller });
        game.Run(0.1f);
        controller.ScaleSkeletonX = -1;
        var (steps, kingRunsDone) = (0, 0);
        controller.SetAnimationStateEvent((_, name) => steps += name == "footstep" ? 1 : 0);

        // Mid-stride as the king: his run is cut off by the change, and neither completes nor steps afterwards.
        controller.SetAnimation(King_SkeletonData.run_anim, loop: true, callBack: () => kingRunsDone++);
        game.Run(0.05f);
        king.TurnInto(CatRig.Rig, Rig.DefaultSkin);
        Assert.True(king.IsTurned);
        Assert.Null(figure.Animation);

        // The same name is his first as a cat, so the controller plays it; the listeners hear the cat's paws.
        controller.SetAnimation(cat_SkeletonData.run_anim, loop: true);
        game.Run(2);
        Assert.Equal((cat_SkeletonData.run_anim, Rig.DefaultSkin, 0), (figure.Animation, figure.Skin, kingRunsDone));
        Assert.InRange(steps, 6, 10);
        Assert.Equal((SortingLayer.Player, 7, -1f), (figure.Layer, figure.Order, figure.FigureScale.X));

        // A new outfit chosen meanwhile waits for him, and he wears it when he is himself again.
        GameData.Instance.SkinSelectedID = 5;
        king.UpdateSkin();
        Assert.Equal(Rig.DefaultSkin, figure.Skin);
        king.TurnBack();
        controller.SetAnimation(King_SkeletonData.run_anim, loop: true);
        steps = 0;
        game.Run(2);
        Assert.Equal((KingRig.Rig, "skin5", false), (figure.Rig, figure.Skin, king.IsTurned));
        Assert.True(steps > 0);
        Assert.Equal((SortingLayer.Player, 7, -1f), (figure.Layer, figure.Order, figure.FigureScale.X));
        Assert.Empty(game.Errors);
    }
}
