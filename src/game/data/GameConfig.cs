/// <summary>Holds the tables of reward items, pin-pull themes and unravel pictures.</summary>
public sealed class GameConfig : SingletonBehaviour<GameConfig>
{
    /// <summary>Victories that fill the skin-progress bar.</summary>
    public const int MaxCountSkinProgressVictory = 3;

    public ItemResourceData itemResourceData = Tables.Load<ItemResourceData>("items");
    public PullPinItemResourceData pullPinItemResourceData = Tables.Load<PullPinItemResourceData>("pin-pull-themes");

    // The unravel mode's letter pieces, its pins on a piece and on a wall, and its bars.
    public SpriteObjectData cControlObjectSpriteResource = Tables.Load<SpriteObjectData>("unravel/pieces");
    public SpriteObjectData cottarObjectSpriteResource = Tables.Load<SpriteObjectData>("unravel/pins");
    public SpriteObjectData cottarStickWallSpriteResource = Tables.Load<SpriteObjectData>("unravel/wall-pins");
    public SpriteObjectData barHorizontalControlObjectSpriteResource = Tables.Load<SpriteObjectData>("unravel/bars");

    protected override void OnFirstFrame() => StartRoutine(LoadKingAsync(), nameof(LoadKingAsync));

    // Puts the king's rig together during the splash, so that the first level does not have to.
    private static IEnumerator<Wait> LoadKingAsync()
    {
        yield return Wait.Seconds(0.2f, Clock.Unscaled);
        Rig.Find(KingRig.Name);
    }
}
