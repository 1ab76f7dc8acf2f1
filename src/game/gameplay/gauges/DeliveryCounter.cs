namespace Marrowvale.Gameplay;

/// <summary>The panel that counts the items a level needs: an icon, "n/N" and a bar.</summary>
public sealed class DeliveryCounter : Component
{
    /// <summary>The full bar, in canvas units.</summary>
    public static readonly Vector2 BarSize = new(209.7f, 68);

    private const float GrowSeconds = 0.5f;

    public required int Goal { get; init; }

    public required Label Text { get; init; }

    public required UiRect Bar { get; init; }

    /// <summary>Where a delivered item may fly to.</summary>
    public required SceneObject Icon { get; init; }

    public int Count { get; private set; }

    public void Show(int count)
    {
        if (count > Count)
            Celebrate();
        Count = count;
        Text.Text = $"{count}/{Goal}";
        Bar.SizeTo(BarSize with { X = BarSize.X * Math.Min(count, Goal) / Goal }, GrowSeconds);
    }

    private void Celebrate()
    {
        Icon.KillTweens();
        Icon.LocalScale = new Vector2(1.4f);
        Icon.ScaleTo(1, GrowSeconds, Ease.OutBack);
        Icon.Find<Particles>()?.Play();
    }
}
