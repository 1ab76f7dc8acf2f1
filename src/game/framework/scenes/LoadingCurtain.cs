using static Marrowvale.Framework.LoadingTransitionFX;

namespace Marrowvale.Framework;

/// <summary>The look and the movements of the loading curtain.</summary>
internal static class LoadingCurtain
{
    private const float Seconds = 0.5f;

    public static void Build(SceneObject root)
    {
        var animator = root.Add(new Animator { Clock = Clock.Unscaled });
        var curtain = root.Add(new LoadingTransitionFX { animator = animator });
        animator.Default(nameAnimIdle, new Clip())
            .State(nameAnimInType1, new Clip().At(Seconds, curtain.EndLoadingInAnimEvent))
            .State(nameAnimOutType1, new Clip().At(Seconds, curtain.EndLoadingOutAnimEvent));
    }
}
