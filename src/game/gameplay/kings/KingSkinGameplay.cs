namespace Marrowvale.Gameplay;

/// <summary>Dresses a king in the outfit that the player has chosen, and does nothing else.</summary>
public sealed class KingSkinGameplay : Component
{
    public required SpineAnimationController kingSpine;

    protected override void OnCreate() => kingSpine.SetSkin(GameData.Instance.SkinName);
}
