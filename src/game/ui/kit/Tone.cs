namespace Marrowvale.UI;

/// <summary>The colours of buttons and bars: green goes on, gold pays, blue is neutral, red closes, purple is rare.</summary>
public enum Tone
{
    Green,
    Gold,
    Blue,
    Red,
    Purple,
    Grey,
}
