namespace _Marrowvale.Scripts;

/// <summary>A panel of ten level buttons.</summary>
public sealed class GroupBtnSelectLevel : UiElement
{
    public const int Size = 10;

    public required BtnSelectLevel[] _indexLevevPage;

    /// <summary>The level after its last one.</summary>
    public int IndexLevel { get; private set; }

    /// <summary>Shows the ten levels from <paramref name="index"/> on.</summary>
    public void RefreshLevel(int index, Picture? spriteBg)
    {
        foreach (var (offset, button) in _indexLevevPage.Index())
            button.RefreshLevel(index + offset, spriteBg);
        IndexLevel = index + Size;
    }

    /// <summary>Shows the page before the one that ends just below <paramref name="index"/>.</summary>
    public void RefreshLevel1(int index, Picture? spriteBg) => RefreshLevel(index - 2 * Size, spriteBg);
}
