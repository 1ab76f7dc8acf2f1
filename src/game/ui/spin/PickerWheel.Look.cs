/*
 * Builds the wheel's picture and runs its effects. Build lays out the fixed parts once, while
 * Generate replaces slices and dividers when SetData brings a different number of them. A slice
 * has the same index in listPieceController and listSpinAngle, and Spin uses the latter to find
 * where to stop. The lights blink from OnEnable to OnDisable.
 */
namespace Marrowvale.UI;

// The slices, the rim and its lights.
public sealed partial class PickerWheel
{
    /// <summary>Of the face, in the wheel's own units. A layout scales the whole wheel.</summary>
    private const float Radius = 200;

    private const string Art = "ui/wheel#";
    private const int Bulbs = 16;

    public required UiRect wheelPiecesParent, linesParent;
    public required Picture[] listBgSpritePiece;
    public required Image lightRewardDoAnim;
    public required List<Image> listDotLightDoAnim;
    public Label? notifText;
    public Vector2 pieceMinSize = new(81, 146), pieceMaxSize = new(144, 213);
    public int piecesMin = 2, piecesMax = 12;

    private readonly List<PieceController> listPieceController = [];
    private readonly List<float> listSpinAngle = [];
    private float pieceAngle;

    private IEnumerable<Image> Lights => listDotLightDoAnim.Append(lightRewardDoAnim);

    public static PickerWheel Build(UiRect parent, At centre, float scale)
    {
        var wheel = parent.Child("Wheel", centre);
        wheel.Owner.LocalScale = new Vector2(scale);
        wheel.Image(Art + "stand", At.Centre(0, -215, 320, 130));
        // Spin turns this child alone, so the slices and dividers move while the stand, rim, bulbs
        // and hub stay still.
        var circle = wheel.Child("Circle", At.Centre());
        var (pieces, lines) = (circle.Child("Pieces", At.Centre()), circle.Child("Lines", At.Centre()));
        var light = wheel.Image(Art + "light", At.Centre(0, 100, 160, 200));
        wheel.Image(Art + "rim", At.Sized(480));
        // Sixteen bulbs stand 22.5 degrees apart on a circle of radius 216, the first half a step
        // in, at 11.25.
        var bulbs = Enumerable.Range(0, Bulbs).Select(i => Maths.Direction((i + 0.5f) * 360 / Bulbs) * (Radius + 16))
            .Select(place => wheel.Image(Art + "bulb", At.Centre(place.X, place.Y, 44))).ToList();
        wheel.Image(Art + "hub", At.Sized(100));

        return wheel.Add(new PickerWheel
        {
            wheelCircle = circle.Owner,
            wheelPiecesParent = pieces,
            linesParent = lines,
            listBgSpritePiece = [Art + "face0", Art + "face1"],
            lightRewardDoAnim = light,
            listDotLightDoAnim = bulbs,
            arrow = wheel.Image(Art + "pointer", At.Centre(0, Radius + 26, 64, 100)).Owner,
            audioSource = wheel.Add(new AudioSource()),
            tickAudioClip = eSoundName.UI_SpinWheel_Tick,
        });
    }

    public void SetNotifText(string text) => notifText?.Text = text;

    public void UpdateDisplay() => listPieceController.ForEach(view => view.UpdateDisplay());

    public void UpdateDisplay(int index) => listPieceController[index].UpdateDisplay();

    public void StartFX()
    {
        foreach (var (order, view) in listPieceController.Index())
        {
            // Hidden at once, since each slice waits its turn: the sixth starts after 0.2 seconds.
            view.Owner.LocalScale = Vector2.Zero;
            view.Owner.ScaleTo(1, 0.2f, Ease.InOutBack).After(0.1f + 0.02f * order);
        }
    }

    public void CloseFX()
    {
        foreach (var (order, view) in Enumerable.Reverse(listPieceController).Index())
        {
            view.Owner.LocalScale = Vector2.One;
            view.Owner.ScaleTo(0, 0.2f, Ease.InOutBack).After(0.02f * order);
        }
    }

    public void ShowLightVFX()
    {
        const float Blink = 0.45f;
        // Clears running fades first, so loops don't pile up and each light starts at full
        // brightness. Odd lights start 0.45 seconds late, one half of the yoyo, so neighbours
        // blink in turn. The unscaled clock keeps them going when game time is slowed.
        DisableLightVFX();
        foreach (var (index, light) in Lights.Index())
            light.FadeTo(0.15f, Blink, Ease.InOutSine).After(index % 2 * Blink).Looping(Loop.Yoyo).On(Clock.Unscaled);
    }

    public void DisableLightVFX()
    {
        foreach (var light in Lights)
        {
            // Killed before the tint is reset, or a running fade would overwrite it.
            light.KillTweens();
            light.Tint = Color.White;
        }
    }

    protected override void OnEnable() => ShowLightVFX();

    protected override void OnDisable() => DisableLightVFX();

    private void Generate(int count)
    {
        foreach (var old in wheelPiecesParent.Owner.Children.Concat(linesParent.Owner.Children))
            old.Destroy();
        listPieceController.Clear();
        listSpinAngle.Clear();

        // Set before the loop because BuildSlice reads it; 8 slices give 45 degrees. The count
        // must not be zero.
        pieceAngle = 360f / count;
        // Fewer slices leave more room: 2 use 144 by 213, 12 use 81 by 146, and 7, halfway, use
        // 112.5 by 179.5.
        var contentSize = Maths.Lerp(pieceMaxSize, pieceMinSize, Maths.InverseLerp(piecesMin, piecesMax, count));
        for (var i = 0; i < count; i++)
        {
            linesParent.Image(Art + "divider", At.Sized(16, 2 * Radius)).Owner.LocalAngle = -pieceAngle * i;
            var view = BuildSlice(contentSize);
            view.SetBGSprite(listBgSpritePiece[i % 2]);
            // Dividers stand on the slices' edges and slices half a step on: with 8, slice 0 is at
            // -22.5, between dividers at 0 and -45.
            view.Owner.LocalAngle = -pieceAngle * (i + 0.5f);
            listPieceController.Add(view);
            listSpinAngle.Add(Maths.SignedAngle(view.Owner.LocalAngle));
        }
    }

    /// <summary>
    /// Builds the slice facing straight up, for Generate to turn. The radial fill runs from one
    /// edge, so the sector is turned by half a slice to centre it: with 8 slices, an eighth of the
    /// disc is turned by 22.5 degrees.
    /// </summary>
    private PieceController BuildSlice(Vector2 contentSize)
    {
        var slice = wheelPiecesParent.Child("Slice", At.Centre());

        // A sector cut from a whole disc suits any number of slices.
        var sector = slice.Image(null, At.Sized(2 * Radius));
        (sector.Fill, sector.FillAmount, sector.Owner.LocalAngle) = (ImageFill.Radial, pieceAngle / 360, pieceAngle / 2);

        // Puts the content's outer edge on the face's edge: a height of 146 gives a centre at 127.
        var content = slice.Child("Content", At.Centre(0, Radius - contentSize.Y / 2, contentSize.X, contentSize.Y));
        var view = new PieceController
        {
            bgImage = sector,
            content = content,
            iconImage = content.Icon("crown", At.Top(0, -52, 70, 100)),
            amountText = content.Value("", At.Top(0, -104, contentSize.X * 0.68f, 36), 30),
        };
        view.amountText.Wrap = false;
        return slice.Add(view);
    }
}
