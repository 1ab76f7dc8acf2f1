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

    /// <summary>
    /// A runaway rock saw on the marker, its back on the ground at the marker's origin, drawn in <paramref name="layer"/>: its
    /// motor, the upright bar with its running chain, the smoke of its exhaust and, along the bar's front, its cutting edge.
    /// </summary>
    public static Chainsaw AddChainsaw(this SceneObject marker, SortingLayer layer = SortingLayer.Default, int order = 20)
    {
        var figure = marker.AddChild("saw-figure");
        figure.Add(new Sprite("props/chainsaw#machine") { Layer = layer, Order = order });
        var chain = figure.AddChild("chain").Add(new Sprite("props/chainsaw#chain") { Layer = layer, Order = order + 1 }).Owner;
        figure.AddChild("bar").Add(new Sprite("props/chainsaw#bar") { Layer = layer, Order = order + 2 });
        var sprocket = figure.AddChild("sprocket", new Vector2(2.1f, Chainsaw.BarHeight - 0.5f))
            .Add(new Sprite("props/chainsaw#sprocket") { Layer = layer, Order = order + 3 }).Owner;
        var exhaust = figure.AddChild("exhaust", new Vector2(0.24f, 3.05f)).AddParticles(
            ParticlePresets.Smoke with { Rate = 7, Prewarmed = false, Colors = [Color.Hex(0x5a5560, 0.6f)] }, layer, order - 1, playing: false);

        var edge = marker.AddChild("cutting edge");
        (edge.Tag, edge.Layer) = ("Lose", Chainsaw.ReachLayer);
        edge.Add(new Body { Kind = BodyKind.Kinematic });
        var reach = edge.Add(new BoxCollider
        {
            Size = new Vector2(Chainsaw.EdgeTo - Chainsaw.EdgeFrom, Chainsaw.BarHeight),
            Offset = new Vector2((Chainsaw.EdgeFrom + Chainsaw.EdgeTo) / 2, Chainsaw.BarHeight / 2),
            IsTrigger = true,
        });
        return marker.Add(new Chainsaw { Reach = reach, figure = figure, chain = chain, sprocket = sprocket, exhaust = exhaust });
    }
}
