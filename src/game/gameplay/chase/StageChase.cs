namespace Marrowvale.Gameplay;

/// <summary>The bodies and markers of a chase, a line each.</summary>
public static class StageChase
{
    /// <summary>The king's body, by which a chaser catches him. It starts switched off.</summary>
    public static CapsuleCollider AddPreyBody(this Skeleton king)
    {
        king.Owner.Tag = TagName.Player;
        return king.Owner.Add(new CapsuleCollider { Size = new(1.6f, 4), Offset = new(0, 2), IsTrigger = true, Enabled = false });
    }

    /// <summary>
    /// A chaser's trigger, ending <paramref name="reach"/> ahead of its feet. It meets only the bottom row, so a king who stands on a
    /// pile has it smashed from under him before he is caught.
    /// </summary>
    public static void AddChaserReach(this Skeleton chaser, float reach)
    {
        chaser.Owner.Add(new Body { Kind = BodyKind.Kinematic });
        chaser.Owner.Add(new BoxCollider { Size = new Vector2(reach, 0.8f), Offset = new Vector2(reach / 2, 0.6f), IsTrigger = true });
    }

    /// <summary>The marker that a chaser keeps pace with. A <paramref name="lead"/> brings the chaser that far into view.</summary>
    public static SceneObject AddPaceMarker(this Stage stage, float lead = 0) =>
        stage.Camera.Owner.AddChild("pace", new Vector2(lead, 0)).AddChild("pace marker");
}
