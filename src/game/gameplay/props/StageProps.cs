namespace Marrowvale.Gameplay;

/// <summary>The shared props with their art, a line each. Tune a prop through the fields of the result.</summary>
public static class StageProps
{
    /// <summary>Makes a marker a spout of <paramref name="count"/> drops that shoots at a heading, 90 being up.</summary>
    public static WaterController AddStream(
        this Stage stage, SceneObject spout, LiquidLook look, int count, float speed, float heading = 270)
    {
        var liquid = stage.Add(new Liquid { Look = look });
        spout.Angle = heading - 90;
        return spout.Add(new WaterController
        {
            quad = liquid,
            transParentWater = liquid.Owner,
            bodyTemplate = drop => ItemWater.AddTo(drop, liquid),
            amout = count,
            speed = speed,
            TimeDelay = 0.05f,
        });
    }

    /// <summary>Hangs a thing by an iron chain from an anchor beside it in the tree, at the height it was drawn at.</summary>
    public static ChainController AddChain(
        this SceneObject anchor, SceneObject thing, SortingLayer layer = SortingLayer.Default, int order = -1)
    {
        var chain = new SceneObject("chain", anchor.Parent)
            .Add(new Sprite("props/shared#chain") { Fit = SpriteFit.Tiled, Layer = layer, Order = order });
        chain.Size = chain.Size with { Y = anchor.LocalY - thing.LocalY };
        return anchor.Add(new ChainController { _chain = chain, _anchor = anchor, _thing = thing });
    }

    /// <summary>A lever that stands on the marker and starts a platform.</summary>
    public static LeverPulllBase AddLever(this SceneObject marker, PlatformMoveController platform, int order = 0)
    {
        var handle = marker.AddChild("handle", new Vector2(0, 0.2f)).Add(new Sprite("props/shared#lever-handle") { Order = order }).Owner;
        marker.AddChild("base").Add(new Sprite("props/shared#lever-base") { Order = order });
        var reach = marker.Add(new BoxCollider { Size = new Vector2(1.2f), Offset = new Vector2(0, 0.7f), IsTrigger = true });
        var lever = marker.Add(new LeverPulllBase { leverHandleObject = handle, moveController = platform, myCollider = reach });
        lever.SetupStartRotate();
        return lever;
    }

    /// <summary>A shadow that stays on the level ground through a marker while the figure jumps.</summary>
    public static ShadowController AddGroundShadow(this Skeleton figure, SceneObject ground) =>
        figure.Owner.Add(new ShadowController { _lines = [(ground, ground)], _target = figure.Owner, _renderer = figure.AddShadow() });

    /// <summary>Makes a marker that is drawn as a line a smooth spline through its points.</summary>
    public static Spline AddSpline(this SceneObject marker) => marker.Add(new Spline(Route.Through(marker.Get<Marker>().Points)));

    /// <summary>Frost over the whole view, unseen until its <see cref="Sprite.Dissolve"/> is brought down from 1.</summary>
    public static Sprite AddFrost(this Stage stage) => stage.Camera.Owner.AddChild("frost").Add(new Sprite("effects/frost")
    {
        Size = stage.Camera.View.Grown(0.5f).Size,
        Dissolve = 1,
        Layer = SortingLayer.Foreground,
        Order = 100,
    });
}
