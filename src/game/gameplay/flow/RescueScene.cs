namespace Marrowvale.Gameplay;

/// <summary>The base of the rescue levels' scenes. "Level 5" is drawn in <c>content/stages/level05.svg</c>.</summary>
public abstract class RescueScene : LevelScene
{
    protected override string StageFile => $"level{Number:00}";

    protected override Tip[] Tips => HouseTips.Gems;
}
