/// <summary>One row of the language page.</summary>
public sealed class LanguageItem : Component
{
    public required Image frame;
    public required Button languageButton;

    /// <summary>The mark on the chosen language.</summary>
    public required SceneObject enableText;

    /// <summary>The frame of an ordinary row, and of the chosen one.</summary>
    public required Picture[] frameSprites;
    public int index;
    public string languageName = "";

    /// <summary>
    /// Makes the look of the row only. The row does not know its language until SetData has run.
    /// </summary>
    public static LanguageItem Build(UiRect list, LanguageInfo info)
    {
        var row = list.Plate("card", At.Sized(720, 128));
        row.Image(info.flag, At.Left(110, 5, 124, 90));
        row.Text($"Language.{info.language}", At.Fill(200, 10, 130, 20), 54, Ink.Brown, TextAlign.Left);
        return row.Add(new LanguageItem
        {
            frame = row.Owner.Get<Image>(),
            languageButton = row.Clickable(info.language),
            enableText = row.Icon("tick", At.Right(-84, 5, 90)).Owner,
            frameSprites = ["ui/panels#card", "ui/panels#card-chosen"],
        });
    }

    /// <summary>
    /// The index is a position in listLanguage and must lie within it. The rows are built from that
    /// same list in the same order, so row 2 gets entry 2.
    /// </summary>
    public void SetData(int index)
    {
        this.index = index;
        languageName = GameData.Instance.languageResources.listLanguage[index].language;
        CheckLanguage();
    }

    public void CheckLanguage()
    {
        // The names are compared exactly, letter case included, so both must come from the same
        // language list.
        var chosen = languageName == GameData.Instance.CurrenLanguage;
        frame.Picture = frameSprites[chosen ? 1 : 0];
        enableText.SetActive(chosen);
    }

    public void ChooseLanguage()
    {
        // The saved language must change before the rows are checked, since each compares its own
        // name with it. Checking all of them is what takes the mark off the row chosen before.
        GameData.Instance.CurrenLanguage = languageName;
        Localization.Language = languageName;
        SettingPopup.Instance.CheckLanguageItem();
    }

    protected override void OnCreate() => languageButton.Clicked += ChooseLanguage;
}
