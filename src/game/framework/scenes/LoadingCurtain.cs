/*
 * Builds the curtain's objects and gives the animator one clip for each state that
 * LoadingTransitionFX plays by name. Types 1 and 2 draw the drapes, type 3 fades the closed
 * curtain, and only type 2 shows the bar. Each clip moves the pieces through Pose and ends by
 * calling back into LoadingTransitionFX, which runs whatever was waiting.
 */
using static Marrowvale.Framework.LoadingTransitionFX;

namespace Marrowvale.Framework;

/// <summary>The look and the movements of the loading curtain: two velvet drapes, a pelmet, and a medallion with the king.</summary>
internal sealed class LoadingCurtain
{
    private const int OverEverything = 1000;
    private const float Seconds = 0.5f;
    private const float DrawnAside = 600;
    private const float PelmetRaised = 1280;
    private const float PelmetLowered = 960;

    private readonly SceneObject view, left, right, pelmet, medallion, bar;
    private readonly AlphaGroup opacity;
    private readonly LoadingTransitionFX curtain;

    private LoadingCurtain(SceneObject root)
    {
        var canvas = Canvas.OverView(root, "Curtain", OverEverything).Rect;
        canvas.Add(new Blocker());
        opacity = canvas.Add(new AlphaGroup());
        view = canvas.Owner;

        left = AddPiece("drape");
        right = AddPiece("drape");
        // Both drapes share one picture, so the right one is mirrored.
        right.LocalScale *= new Vector2(-1, 1);
        pelmet = AddPiece("pelmet");
        medallion = AddPiece("medallion");
        var barPlace = canvas.Child("Bar", At.Centre(0, -440));
        bar = barPlace.Owner;

        // The animator and the king run on unscaled time, so the curtain still moves while the
        // game's time is stopped.
        curtain = root.Add(new LoadingTransitionFX
        {
            animator = root.Add(new Animator { Clock = Clock.Unscaled }),
            fillProgressImage = SplashScene.AddLoadingBar(barPlace),
            mainSkeleton = medallion.AddChild("King", new Vector2(0.15f, -2)).Add(new Skeleton
            {
                Rig = KingRig.Rig,
                StartsWith = King_SkeletonData.run_anim,
                Clock = Clock.Unscaled,
                FigureScale = new Vector2(0.92f),
            }),
        });
    }

    public static void Build(SceneObject root) => new LoadingCurtain(root).AddStates();

    private SceneObject AddPiece(string name)
    {
        var piece = view.AddChild(name);
        piece.LocalScale = new Vector2(Picture.DefaultPixelsPerUnit);
        piece.Add(new Sprite($"splash/loading#{name}"));
        return piece;
    }

    private void AddStates()
    {
        view.SetActive(false);
        // Idle hides the view, and EndLoadingOutAnimEvent plays it after each opening. An opening
        // is its closing movement run backwards.
        curtain.animator
            .Default(nameAnimIdle, new Clip().Value(_ => view.SetActive(false), (0, 0)))
            .State(nameAnimInType1, Closing(Draw(0, 1), withBar: false))
            .State(nameAnimOutType1, Opening(Draw(1, 0)))
            .State(nameAnimInType2, Closing(Draw(0, 1), withBar: true))
            .State(nameAnimOutType2, Opening(Draw(1, 0)))
            .State(nameAnimInType3, Closing(Fade(0, 1), withBar: false))
            .State(nameAnimOutType3, Opening(Fade(1, 0)));
    }

    // A track and not a call shows the view, so that the pointer is blocked from the very frame of the request.
    private Clip Closing(Clip movement, bool withBar) => movement
        .Value(_ => Appear(withBar), (0, 0))
        .At(Seconds + 0.1f, curtain.EndLoadingInAnimEvent);

    private Clip Opening(Clip movement) => movement.At(Seconds, curtain.EndLoadingOutAnimEvent);

    /// <summary>
    /// Linear, because Pose eases each piece itself.
    /// </summary>
    private Clip Draw(float from, float to) => new Clip().Value(closed => Pose(closed, alpha: 1), (0, from), (Seconds, to, Ease.Linear));

    private Clip Fade(float from, float to) => new Clip().Value(alpha => Pose(closed: 1, alpha), (0, from), (Seconds, to));

    private void Appear(bool withBar)
    {
        bar.SetActive(withBar);
        view.SetActive(true);
    }

    /// <summary>
    /// Sets the whole curtain from closed, 0 for open and 1 for shut, so clips need no state of
    /// their own. In a closing of 0.5 s the medallion starts to grow at 0.4 (0.2 s), the pelmet is
    /// down at 0.5 (0.25 s) and the drapes meet at 0.85 (0.425 s).
    /// </summary>
    private void Pose(float closed, float alpha)
    {
        float pop = Ease.OutBack.At(Maths.InverseLerp(0.4f, 1, closed));
        right.LocalX = DrawnAside * (1 - Ease.InOutSine.At(closed / 0.85f));
        left.LocalX = -right.LocalX;
        pelmet.LocalY = float.Lerp(PelmetRaised, PelmetLowered, Ease.OutQuad.At(closed * 2));
        medallion.LocalScale = new Vector2(pop * Picture.DefaultPixelsPerUnit);
        bar.LocalScale = new Vector2(pop);
        // Written by the drawn types too, since a fade out leaves it at 0.
        opacity.Alpha = alpha;
    }
}
