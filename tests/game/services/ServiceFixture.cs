namespace Marrowvale.Tests;

/// <summary>A game in a blank scene whose analytics can be read back. The test fails on any error that it did not expect.</summary>
public abstract class ServiceFixture : IDisposable
{
    protected readonly GameHost game = new(new GameSetup { Scene = GameSetup.EmptyScene, PrintErrors = false });

    private readonly Recorder recorder = new();
    private int errorsExpected;

    protected ServiceFixture()
    {
        Outside.Services.Analytics = recorder;
        game.OpenBlank();
    }

    protected static GameData Data => GameData.Instance;

    protected static HouseAdverts Adverts => (HouseAdverts)Outside.Services.Adverts;

    /// <summary>Each event as "name key=value key=value".</summary>
    protected List<string> Events => recorder.Events;

    protected static IEnumerable<string> Toasts => World.FindAll<ToastDisplayItemController>().Select(toast => toast.toastText.Text);

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors.Skip(errorsExpected));
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string name) => Path.Combine(game.DataFolder, name);

    protected void Relaunch(string configuration = "{}", Action? arrange = null) => game.RestartConfigured(configuration, () =>
    {
        Outside.Services.Analytics = recorder;
        arrange?.Invoke();
    });

    /// <summary>Exactly one error was logged since the last expected one, and it holds the given text.</summary>
    protected void ExpectOneError(string text) => Assert.Contains(text, Assert.Single(game.Errors.Skip(errorsExpected++)));

    /// <summary>The errors logged since the last expected one hold these texts, one each, in this order.</summary>
    protected void ExpectErrors(params string[] texts)
    {
        Assert.Collection(game.Errors.Skip(errorsExpected), [.. texts.Select(text => (Action<string>)(line => Assert.Contains(text, line)))]);
        errorsExpected += texts.Length;
    }

    /// <summary>Runs until whatever was granted has arrived, and checks that the counters show the balances.</summary>
    protected void Settle()
    {
        game.Run(3.5f);
        Assert.Equal((Data.Coin, Data.Diamond), (Data.CoinFake, Data.DiamondFake));
    }

    /// <summary>A button put into the scene can be pressed, so no overlay was left up.</summary>
    protected void AssertNothingBlocks()
    {
        var probe = CanvasManager.Instance.Layer(eUIType.Menu).Button(Tone.Green, "Free", At.Sized(300, 120));
        game.Step();
        Assert.True(UiPointer.CanReach(probe));
        probe.Owner.Destroy();
    }

    private sealed class Recorder : IAnalyticsService
    {
        public List<string> Events { get; } = [];

        public bool CollectionEnabled { get; set; }

        public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) =>
            Events.Add(string.Join(' ', [name, .. parameters.Select(parameter => $"{parameter.Name}={parameter.Value}")]));

        public void LogAdRevenue(AdImpression impression, string source, string currency) => Events.Add($"revenue {impression.Revenue}");
    }
}
