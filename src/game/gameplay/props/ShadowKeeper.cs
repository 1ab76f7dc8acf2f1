using Sorvex.ShadowCasterPos2D.Scripts;

namespace Marrowvale.Gameplay;

/// <summary>Casts a shadow every frame, for a figure whose own script does not.</summary>
public sealed class ShadowKeeper : Component
{
    public required ShadowCasterPosition2D Shadow { get; init; }

    protected override void OnLateFrame() => Shadow.CastAllCastersShadow();
}
