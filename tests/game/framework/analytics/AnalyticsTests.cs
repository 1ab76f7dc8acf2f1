/*
 * Checks the events that TrackingManager sends, by their text and order, and the file that
 * AnalyticsJournal writes. The first three tests read the fixture's Events list, where each event
 * is a name followed by its parameters. The last puts a real journal in place of that service and
 * reads the file back.
 */
using System.Text.Json;
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

public sealed class AnalyticsTests : ServiceFixture
{
    private static TrackingManager Tracking => TrackingManager.Instance;

    [Fact]
    public void EventsAreNamedAfterTheirModeAndLevel()
    {
        Tracking.TrackEvent("Two Words");
        Tracking.TrackGamePlay(GamePlayEvent.game_end, 12, GameModeName.pinpull, new() { ["state"] = GamePlayState.victory });
        Tracking.TrackLevelFirstLose(7, GameModeName.unravel);
        Tracking.TrackLevelFirstPlay(8);
        string[] expected =
        [
            "TwoWords", "game_end_pinpull level=12 state=victory",
            "level_end level=7 level_mode=unravel success=False", "Lv_Lose_unravel_7",
            "level_start level=8", "Lv_Start_8",
        ];
        Assert.Equal(expected, Events);
    }

    [Fact]
    public void ALossOfFocusIsPutDownToAnAdvertForTwoSeconds_ThenToTheLastScreen()
    {
        new SceneObject("Shop").Add(new ScreenAnalytics { screenID = ScreenID.shop, trackingType = ScreenAnalytics.TrackingType.Screen });
        Tracking.ShowAdsEvent(TrackingManager.InterstitialAdvert);
        World.SetFocus(false);
        // Just past the two seconds in which an advert is blamed: leaving is put down to "inter",
        // coming back to the shop.
        game.Run(2.1f);
        World.SetFocus(true);
        Assert.Equal(["game_screen screen=shop button=open", "app_ignore screen=inter", "app_back screen=shop"], Events);
    }

    [Fact]
    public void AFaultyReportIsLoggedAndNeverReachesTheCaller()
    {
        // The level argument already fills "level", so the caller's own entry clashes with it.
        Tracking.TrackGamePlay(GamePlayEvent.game_end, 1, GameModeName.none, new() { ["level"] = 2 });
        ExpectOneError("\"level\" twice");
        Tracking.TrackEvent("empty", new() { ["value"] = null! });
        ExpectOneError("TrackingManager");
        Assert.Empty(Events);
    }

    [Fact]
    public void TheJournalKeepsTheNewestWholeLines_WithTypedValues()
    {
        Outside.Services.Analytics = new AnalyticsJournal();
        // The padding alone comes to 700,000 characters, to push the journal towards its limit.
        for (var i = 0; i < 700; i++)
            Tracking.TrackEvent("filler", new() { ["count"] = i, ["share"] = 0.5f, ["on"] = true, ["padding"] = new string('x', 1000) });

        // Parsing every line is itself a check, since a line cut in half would throw.
        var lines = File.ReadAllLines(PathOf("analytics.jsonl")).Select(line => JsonElement.Parse(line).GetProperty("parameters")).ToList();
        Assert.InRange(new FileInfo(PathOf("analytics.jsonl")).Length, 1, AnalyticsJournal.MaxBytes);
        // Numbers stay numbers in the file, but true is written as the text "True".
        Assert.StartsWith("""{"count":699,"share":0.5,"on":"True",""", lines[^1].GetRawText());
    }
}
