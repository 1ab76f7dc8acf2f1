/// <summary>Keeps a label showing the player's coins, diamonds or level.</summary>
public sealed class TextData : Component
{
    public TextType textType;

    /// <summary>When not set, the label on the same object.</summary>
    public Label? txtOut;

    public enum TextType { Coin, Diamond, Level }

    public void UpdateText()
    {
        var data = GameData.Instance;
        txtOut ??= Owner.Get<Label>();
        txtOut.Text = textType switch
        {
            // Coins can be spent before they have landed.
            TextType.Coin => AbbrevationUtility.AbbreviateNumber(Math.Max(data.CoinFake, 0)),
            TextType.Diamond => AbbrevationUtility.AbbreviateNumber(data.DiamondFake),
            TextType.Level => $"Level: {data.CurrentLevel + 1}",
            _ => txtOut.Text,
        };
    }

    protected override void OnEnable()
    {
        UpdateText();
        this.RegisterListener(EventID.UpdateData, OnUpdateData);
    }

    protected override void OnDisable() => this.RemoveListener(EventID.UpdateData, OnUpdateData);

    private void OnUpdateData(Component? sender, object? param) => UpdateText();
}
