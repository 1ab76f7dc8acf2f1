namespace Sorvex.UIManager;

/// <summary>Shows a scene's screens in three layers, and keeps the closed ones to show them again.</summary>
public sealed class CanvasManager : SingletonBehaviour<CanvasManager>
{
    public CanvasPrefAssets? Serializers;

    /// <summary>Pushed in order at the first frame.</summary>
    public eUIName[] startMenu = [];

    private readonly Dictionary<eUIName, string> DictUIPref = [];
    private readonly Dictionary<eUIName, eUIType> DictUIType = [];
    private readonly Dictionary<eUIName, List<BaseUI>> ListUI = [];
    private readonly Dictionary<eUIName, Stack<BaseUI>> DictUIDisabled = [];
    private readonly Dictionary<eUIType, UiRect> DictMenu = [];

    public Canvas canvas => Owner.Get<Canvas>();

    public CanvasScaler canvasScaler => Owner.Get<CanvasScaler>();

    public IReadOnlyList<eUIName> StartMenus => startMenu;

    // Others may push a screen in their own creation step, so the layers must be there first.
    protected override int StepOrder => -10;

    /// <summary>The parent of the screens of one layer.</summary>
    public UiRect Layer(eUIType type) => DictMenu[type];

    /// <summary>Shows a screen on top of its layer. An id without a template is a logged error and gives null.</summary>
    public BaseUI? Push(eUIName id, params object[]? args)
    {
        if (!Register(id))
        {
            Log.Error($"There is no screen for {id}");
            return null;
        }

        var ui = DictUIDisabled[id].TryPop(out var hidden) && hidden.IsAlive ? hidden : Create(id);
        if (ui is null)
            return null;
        // Raised before it is enabled, so that a screen which its enable step pushes lies over it.
        ui.Owner.SiblingIndex = int.MaxValue;
        ui.Owner.SetActive(true);
        ui.Init(args);
        return ui;
    }

    /// <summary>Hides a screen without asking it. Use its own <see cref="BaseUI.Pop"/> to close it properly.</summary>
    public void Pop(BaseUI? ui)
    {
        if (ui is not { IsAlive: true })
            return;
        ui.Owner.SetActive(false);
        if (DictUIDisabled.TryGetValue(ui.uiName, out var hidden) && !hidden.Contains(ui))
            hidden.Push(ui);
    }

    public void Pop(eUIName id) => FindEnabling(id)?.Pop();

    /// <summary>Closes the first visible screen of every id in a layer.</summary>
    public void Pop(eUIType type)
    {
        foreach (var id in ListUI.Keys.Order().ToArray())
            ListUI[id].Find(ui => IsVisible(ui) && ui.uiType == type)?.Pop();
    }

    public bool IsShowing(eUIName id) => FindEnabling(id) is not null;

    public BaseUI? FindEnabling(eUIName id) => ListUI.GetValueOrDefault(id)?.Find(IsVisible);

    public bool IsHaveUIShowing(eUIType type) => ListUI.Values.Any(screens => screens.Exists(ui => IsVisible(ui) && ui.uiType == type));

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var row in Serializers?.uiAsset ?? [])
            Register(row.key, row.type, row.ui);
        foreach (var type in Enum.GetValues<eUIType>())
            DictMenu[type] = Owner.AddChild(type.ToString()).Add(new UiRect()).Place(At.Fill());
    }

    protected override void OnFirstFrame()
    {
        foreach (var id in startMenu.Where(id => id != eUIName.None))
            Push(id);
    }

    private static bool IsVisible(BaseUI ui) => ui.IsAlive && ui.Owner.ActiveSelf;

    private bool Register(eUIName id)
    {
        if (!DictUIPref.ContainsKey(id) && CanvasPrefTable.Find(id) is { } setting)
            Register(id, setting.UIType, setting.resourcePath);
        return DictUIPref.ContainsKey(id);
    }

    private void Register(eUIName id, eUIType layer, string template)
    {
        if (DictUIPref.TryAdd(id, template))
            (DictUIType[id], ListUI[id], DictUIDisabled[id]) = (layer, [], []);
    }

    private BaseUI? Create(eUIName id)
    {
        var ui = Templates.Create(DictUIPref[id], DictMenu[DictUIType[id]].Owner, active: false)?.Get<BaseUI>();
        if (ui is null)
            return null;
        (ui.uiName, ui.uiType) = (id, DictUIType[id]);
        ListUI[id].Add(ui);
        return ui;
    }
}
