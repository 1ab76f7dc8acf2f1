/*
 * Fills a scrolling list with one ReportItem for each saved report, or shows an empty notice when
 * there are none. SetData does the filling and can be called again, because rows are kept between
 * calls and refilled by index. Opening plays a short growing animation, and the close button pops
 * the screen.
 */
namespace Marrowvale.Meta;

/// <summary>Lists the raids by and on the player, the latest first.</summary>
public sealed class ReportPopup : SingletonUI<ReportPopup>
{
    public required UiRect content;
    public required Button btnClose;
    public required SceneObject popup, objEmpty;

    private readonly List<ReportItem> _reportItems = [];

    public void SetData()
    {
        var count = GameData.Instance.ReportDatas.Count;
        objEmpty.SetActive(count == 0);
        // Builds just the missing rows: with five rows and eight reports, three are added.
        while (_reportItems.Count < count)
            _reportItems.Add(ReportItem.AddTo(content));
        for (var index = 0; index < count; index++)
        {
            _reportItems[index].SetData(index);
            // Moving each row to the front in turn reverses the order: reports 0, 1 and 2 end up
            // listed as 2, 1, 0. Rows from earlier calls are sorted the same way.
            _reportItems[index].Owner.SiblingIndex = 0;
        }
    }

    public void CloseBtnClick()
    {
        GameData.Instance.VibrateButton();
        Pop();
    }

    protected override void OnEnable()
    {
        popup.LocalScale = new Vector2(0.5f);
        popup.ScaleTo(1, 0.2f, Ease.OutBack);
    }

    protected override void OnFirstFrame() => btnClose.Clicked += CloseBtnClick;

    [ScreenTemplate(eUIName.ReportPopup, eUIType.Popup)]
    private static void Build(SceneObject root)
    {
        var screen = root.FullScreen();
        screen.Dimmer();
        var panel = screen.Plate("frame", At.Centre(0, 30, 980, 1400));
        var list = panel.Scroll(Axis.Vertical, At.Centre(0, -28, 860, 1220), new LineLayout { Axis = Axis.Vertical, Spacing = 14 });
        var empty = panel.Child("Empty", At.Fill());
        empty.Image("meta/kingdom#scroll", At.Centre(0, 140, 340));
        empty.Text("Report.None", At.Centre(0, -140, 720, 180), 54, Ink.Brown);
        panel.Ribbon("Report.Title", At.Top(0, -14, 720, 160));
        root.Add(new ReportPopup { popup = panel.Owner, content = list.Content, objEmpty = empty.Owner, btnClose = panel.CloseButton() });
    }
}
