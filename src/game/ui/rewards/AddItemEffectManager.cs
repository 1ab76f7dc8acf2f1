/// <summary>Pays a reward visibly: the balance is credited at once, and the counter climbs as a stream of icons lands on it.</summary>
public sealed partial class AddItemEffectManager : SingletonBehaviour<AddItemEffectManager>, IShownAtLevelEnd
{
    public required ItemResourceData itemResourceData;
    public required Canvas canvas;

    /// <summary>The parent of the flying icons.</summary>
    public required UiRect canvasUI;

    /// <summary>Where the badge with the amount appears.</summary>
    public required UiRect posRewardUI;

    /// <summary>The first row of a type wins.</summary>
    public required List<PositionShowItemEffect> listPosShowItemEffect;
    public Ease animationCurveSprite = Ease.InOutSine, animationCurveUI = Ease.InQuad;

    /// <summary>Adds the effect to a canvas, with targets along its top edge for when no counter is on show.</summary>
    public static AddItemEffectManager AddTo(UiRect screen) => screen.Add(new AddItemEffectManager
    {
        itemResourceData = GameData.Instance.itemResourceData,
        canvas = screen.Owner.Get<Canvas>(),
        canvasUI = screen.Child("Icons", At.Fill()),
        posRewardUI = screen.Child("RewardSpot", At.Centre(0, 40)),
        listPosShowItemEffect =
        [
            new(ItemResourceType.Coin, screen.Child("Coins", At.TopLeft(90, -90))),
            new(ItemResourceType.Diamond, screen.Child("Diamonds", At.TopLeft(430, -90))),
            new(ItemResourceType.Bomb, screen.Child("Bombs", At.TopRight(-330, -90))),
            new(ItemResourceType.Shield, screen.Child("Shields", At.TopRight(-150, -90))),
        ],
    });

    public static eSoundName GetNameAudio(ItemResourceType type) =>
        type == ItemResourceType.Diamond ? eSoundName.CollectDiamond : eSoundName.CollectCoin;

    /// <summary>Credits coins or diamonds and shows them arriving. Other types are only shown: the caller credits those.</summary>
    /// <param name="callbackOne">Runs at each icon's arrival.</param>
    /// <param name="callback">Runs when the effect is over, or inside this call when there is nothing to pay.</param>
    public void ShowItemsUI(
        ItemResourceType itemType, int valueReward, int amountItem = 10, float startScale = 1, float endScale = 1, float startAngle = 0,
        float endAngle = 0, float timeBetween = 0.1f, float timeMove = 1, Action? callbackOne = null, Action? callback = null,
        bool effectItemDone = true, bool canSetData = true)
    {
        var style = new FlightStyle(
            amountItem, startScale, endScale, startAngle, endAngle, timeBetween, timeMove, callbackOne, effectItemDone);
        if (Credit(itemType, valueReward, canSetData))
            FlyFromBadge(new Payment(itemType, valueReward, style), showIcon: false, () => GetEndPosTrans(itemType), callback);
        else
            callback?.Invoke();
    }

    public void SetData(ItemResourceType itemType, int amount)
    {
        if (itemType == ItemResourceType.Diamond)
            GameData.Instance.Diamond = GameData.Plus(GameData.Instance.Diamond, amount);
        else if (itemType == ItemResourceType.Coin)
            GameData.Instance.Coin = GameData.Plus(GameData.Instance.Coin, amount);
        this.PostEvent(EventID.UpdateData);
    }

    /// <summary>Lays the effect just over the scene's screens.</summary>
    public void SetupFollowScene()
    {
        canvas.FollowsCamera = true;
        if (CanvasManager.IsInstanceValid)
            (canvas.Layer, canvas.Order) = (SortingLayer.UI, 1);
    }

    public Picture? SpriteItem(ItemResourceType type) =>
        itemResourceData.GetItemResourceInfo(type) is { } row ? Picture.Named(row.icon) : null;

    public Vector2 GetEndPosTrans(ItemResourceType type) =>
        listPosShowItemEffect.Find(row => row.itemResourceType == type)?.rectrans.Owner.Position ?? Vector2.Zero;

    /// <summary>The arrival of the <paramref name="i"/>-th of <paramref name="amount"/> icons. The last also brings the surplus.</summary>
    public void SetDataDoneEffectItemUI(
        ItemResourceType itemType, int i, int amount, int valueOfOneItem, int surplus, eSoundName nameAudio,
        ItemShowUIController itemShowUIController, Action? callbackOne, bool effectItemDone)
    {
        var share = valueOfOneItem + (i == amount - 1 ? surplus : 0);
        if (itemType == ItemResourceType.Diamond)
            GameData.Instance.DiamondFake = GameData.Plus(GameData.Instance.DiamondFake, share);
        else if (itemType == ItemResourceType.Coin)
            GameData.Instance.CoinFake = GameData.Plus(GameData.Instance.CoinFake, share);
        this.PostEvent(EventID.UpdateData);
        callbackOne?.Invoke();
        itemShowUIController.SetEffectMoveDone(1, 0.2f, effectItemDone);
        Bump(itemType);
        Chime(nameAudio);
    }

    protected override void OnFirstFrame() => SetupFollowScene();

    /// <summary>The counter's icon swells as each icon lands on it, and settles.</summary>
    private void Bump(ItemResourceType type)
    {
        if (listPosShowItemEffect.Find(row => row.itemResourceType == type)?.rectrans.Owner is not { } icon)
            return;
        icon.KillTweens();
        icon.LocalScale = new Vector2(1.2f);
        icon.ScaleTo(1, 0.2f, Ease.OutQuad).On(Clock.Unscaled);
    }

    private static void Chime(eSoundName sound)
    {
        AudioManager.Instance.Shot(sound, 1);
        VibrationManager.Instance.Vibrate(HapticType.Sort);
    }

    /// <summary>False when there is nothing to pay.</summary>
    private bool Credit(ItemResourceType type, int value, bool canSetData)
    {
        if (value > 0 && canSetData)
            SetData(type, value);
        return value > 0;
    }
}
