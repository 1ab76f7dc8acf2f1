namespace Marrowvale.Playtest;

/// <summary>
/// Every pooled effect of the board and the levels, set off together and again each second and a half, each at the scale
/// that the game gives it: <c>playtest sheet Effects --at 0.1,0.25,0.45,0.7</c>.
/// </summary>
[Scene(Name)]
public sealed class EffectsScene : GameScene
{
    public const string Name = "Effects";

    /// <summary>Left to right and top to bottom, four to a row.</summary>
    private static readonly (ePoolKind Kind, float Scale)[] Shown =
    [
        (ePoolKind.ItemBoomRed, 1), (ePoolKind.ItemBoomGreen, 1), (ePoolKind.ItemBoomYellow, 1), (ePoolKind.ItemBoomBlue, 1),
        (ePoolKind.ItemBoomMagenta, 1), (ePoolKind.ItemBoomSilver, 1), (ePoolKind.ItemBoomLightBlue, 1), (ePoolKind.SwapVfxHor, 1),
        (ePoolKind.SwapVfx, 1), (ePoolKind.SmokeExplosion, 1.7f), (ePoolKind.ItemWoodVfx, 1), (ePoolKind.EffectCoin, 3),
        (ePoolKind.CoinBonusVfx, 0.4f), (ePoolKind.SmokeSoft, 1), (ePoolKind.ShFX_Water, 1), (ePoolKind.StoneExplode, 1),
    ];

    protected override string StageFile => "showcase";

    protected override void Build(Stage stage)
    {
        var view = stage.Camera.View;
        var places = Shown.Select((shown, i) =>
            (shown.Kind, shown.Scale, Place: new Vector2(
                Maths.Lerp(view.Left, view.Right, (i % 4 + 0.5f) / 4),
                Maths.Lerp(view.Top, view.Bottom, (i / 4 + 0.6f) / 5)))).ToArray();
        stage.Root.AddChild("starter").Add(new Starter { Places = places });
    }

    private sealed class Starter : Component
    {
        private const float Every = 1.5f;

        private float waited = Every;

        public required (ePoolKind Kind, float Scale, Vector2 Place)[] Places { get; init; }

        protected override void OnFrame()
        {
            waited += Time.Delta;
            if (waited < Every)
                return;
            waited = 0;
            foreach (var (kind, scale, place) in Places)
                PoolingManager.Instance.GetObject(kind, position: place, scale: new(scale));
        }
    }
}
