namespace Marrowvale.Engine;

/// <summary>How a motion spreads over its time. The default, and the zero value, is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    OutQuad, InQuad, InOutQuad,
    Linear,
    InSine, OutSine, InOutSine,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
