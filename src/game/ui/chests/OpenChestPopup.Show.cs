// What the popup shows. It all runs in real time, since a chest can be bought while the game is paused.
public sealed partial class OpenChestPopup
{
    public required Button closeButton, btnSkinChest;
    public required Skeleton chestSpine, kingSkeleton;
    public required SceneObject chest, item, textObj, coinObj, objItemBlocks, objHand, tapToContinue, vfxEpicItem, vfxRareItem;
    public required Label coinTxt, typeItemLocalize1, typeItemLocalize2;
    public required Image typeImg, frameItem, bg;
    public required Animator itemAnimator;
    public required List<Image> listImgBlock;
    public required TutText tut;

    // Each for common, rare and legendary.
    public required Color[] textColor;
    public required Picture[] frameSprites, bgSprites;

    /// <summary>The tiles that drift over the backdrop.</summary>
    public required SceneObject bgPattern;

    /// <summary>Tiles in a second.</summary>
    private readonly Vector2 _offsetSpeed = new(-0.2f, -0.2f);

    /// <summary>
    /// Two pulses of 0.4 seconds each that end at the normal size.
    /// </summary>
    public void Shake() => Tween.Chain(
        tapToContinue.ScaleTo(1.1f, 0.2f, Ease.Linear),
        tapToContinue.ScaleTo(1, 0.2f, Ease.Linear),
        tapToContinue.ScaleTo(1.1f, 0.2f, Ease.Linear),
        tapToContinue.ScaleTo(1, 0.2f, Ease.Linear)).On(Clock.Unscaled);

    /// <summary>
    /// Clears the prompt left from an earlier showing; Reveal brings it back once the popup can be
    /// closed.
    /// </summary>
    protected override void OnEnable() => tapToContinue.SetActive(false);

    protected override void OnFrame()
    {
        // At 0.2 tiles a second this is 72 units a second, or five seconds for a whole tile.
        var moved = bgPattern.LocalPosition + _offsetSpeed * TileSize * Time.UnscaledDelta;
        // The remainder keeps its sign, so -361 becomes -1: a jump of exactly one tile, which the
        // repeating pattern hides.
        bgPattern.LocalPosition = new Vector2(moved.X % TileSize, moved.Y % TileSize);
    }

    /// <summary>
    /// Init calls this after the roll, to undo what the last opening left behind. The backdrop
    /// follows the kind of chest, not the rarity rolled, so it gives nothing away.
    /// </summary>
    private void ShowClosedChest()
    {
        vfxEpicItem.SetActive(false);
        vfxRareItem.SetActive(false);
        objHand.SetActive(false);
        item.LocalScale = textObj.LocalScale = Vector2.Zero;
        item.LocalPosition = CardInChest;
        chest.SetActive(true);
        if (_chestType is not null)
            bg.Picture = bgSprites[_chestType.Index];
        SetIdle();
    }

    private void FillCard()
    {
        // Null for coins and for skins of other classes. With no skin at all, the outfit test
        // below fails too, and only the coins are shown.
        var block = _skinResource as BlockNormal;
        var isOutfit = _skinResource?.eTypeSkin == ETypeSkin.OutFit;
        coinObj.SetActive(IsCoin);
        objItemBlocks.SetActive(block is not null);
        kingSkeleton.Owner.SetActive(isOutfit);

        coinTxt.Text = "+" + AlternativeCoin;
        if (isOutfit)
            MixSkinManager.Instance.SetSkinSkeleton(kingSkeleton, "skin" + _idSkin);
        // Zip stops at the shorter list, so icons beyond the six tiles are ignored, and a prize
        // without blocks touches no tile.
        foreach (var (image, icon) in listImgBlock.Zip(block?.listIconGameItem ?? []))
            image.Picture = icon.sprite;

        typeItemLocalize1.Term = IsCoin ? "A lots of coins" : "Skin";
        typeItemLocalize2.Term = _skinRarity.Term();
        // Coins wear the common colour and frame even after a higher roll, because Init sets the
        // rarity back to Common when there is no skin.
        typeImg.Tint = textColor[(int)_skinRarity];
        frameItem.Picture = frameSprites[(int)_skinRarity];
    }

    /// <summary>
    /// Started by the chest's opening keyframe, together with the card's motion, so the times here
    /// count from that moment.
    /// </summary>
    private IEnumerator<Wait> Reveal()
    {
        // The waits are the routine's own: were the tween ended early, the popup could otherwise never be closed.
        textObj.ScaleTo(1, 0.3f).After(0.75f).On(Clock.Unscaled);
        // The caption's delay and growth together: 0.75 + 0.3. The halo lights up only when the
        // text is fully there.
        yield return Wait.Seconds(1.05f, Clock.Unscaled);
        vfxEpicItem.SetActive(_skinRarity == SkinRarity.Epic);
        vfxRareItem.SetActive(_skinRarity == SkinRarity.Rare);

        yield return Wait.Seconds(0.5f, Clock.Unscaled);
        // Init switched the button off; from here, 1.55 seconds in, a tap can close the popup.
        closeButton.Interactable = true;
        tapToContinue.SetActive(true);

        yield return Wait.Seconds(3, Clock.Unscaled);
        Shake();
    }
}
