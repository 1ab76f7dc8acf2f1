namespace Marrowvale.Engine;

/// <summary>A button that turns something on and off.</summary>
public sealed class Toggle : Button
{
    public Toggle() => Clicked += () => IsOn = !IsOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }
}
