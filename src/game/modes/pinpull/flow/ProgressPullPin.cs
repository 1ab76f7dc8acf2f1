/*
 * Shows the share of the key target as a fill height and a percentage, and calls the hero's
 * SetVictory at the target. LevelPinPullController calls UpdateProgress on its first frame and
 * after each key that it counts.
 */
namespace PinPullMode;

/// <summary>The jar that fills as keys are counted. It declares the win when it is full.</summary>
public sealed class ProgressPullPin : SingletonBehaviour<ProgressPullPin>
{
    private static readonly Vector2 FullSize = new(72, 164);

    public required UiRect _progressFill;
    public required Label _percentTxt;

    private float _percent;

    public static ProgressPullPin AddTo(SceneObject parent)
    {
        var jar = Canvas.OverView(parent, "keys", layer: SortingLayer.Foreground).Rect.Child("jar", At.TopRight(-60, -272, 104, 220));
        jar.Image("pinpull/pieces#jar-back", At.Fill());
        var fill = jar.Stretched("pinpull/pieces#jar-fill", At.Bottom(0, 16, FullSize.X, 0)).Rect;
        // With the pivot on the bottom edge, a growing height raises the top and leaves the base
        // in place.
        fill.Pivot = new(0.5f, 0);
        fill.AnchoredY = 16;
        jar.Image("pinpull/pieces#jar-front", At.Fill());
        return jar.Add(new ProgressPullPin { _progressFill = fill, _percentTxt = jar.Value("", At.Bottom(0, -28, 112, 56), 44) });
    }

    public void UpdateProgress(int currentKey, int targetKey)
    {
        _percent = (float)currentKey / targetKey;
        _progressFill.Size = FullSize with { Y = FullSize.Y * _percent };
        // The cast cuts the fraction off, so 29 of 30 keys show 96%, not 97%, and 100% waits for
        // the last key.
        _percentTxt.Text = $"{(int)(_percent * 100)}%";
        if (currentKey >= targetKey)
            LevelPinPullController.Instance.charBase.SetVictory(TypeCollisionWin.Coin);
    }
}
