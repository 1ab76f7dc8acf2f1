/*
 * Checks three kinds of guidance: a lesson that accepts one swap only, a speech box that reports
 * when its text is done, and a focus that lets one button through. The first plays on the
 * fixture's board and starts with play held back, as the taught swap itself must begin it; the
 * others build bare stages.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

public sealed class TutorialTests : BoardFixture
{
    private const string Term = "level1.lesson";

    [Fact]
    public void OnlyTheTaughtSwapIsTakenAndItStartsPlay()
    {
        Tutorial lesson = null!;
        Open(Plan("1121/0030/4504"), stage =>
            lesson = stage.AddSwapTutorial(new Tutorial { time = 0 }, Board, (1, 2), (1, 3), stage.AddHint(Term)));
        GameManager.Instance.gameplayStatus = GamePlayState.none;
        Game.Run(1);
        Assert.True(lesson.hand.IsActive && lesson.tut!.transformBoxTut.IsActive);

        // The first swipe misses the taught pair; the second starts on one of its cells but leaves
        // the row.
        Swipe(0, 3, 0, 2);
        Swipe(1, 2, 2, 2);
        Assert.Equal("1121/0030/4504", Grid);

        // The pair is accepted from either end. It lines up 000 in the middle row, which bursts,
        // and the 112 above drops into its place.
        Swipe(1, 3, 1, 2);
        Assert.Equal("___1/1123/4504", Grid);
        Assert.True(GameManager.IsPlaying);
        Assert.Equal((false, false, 0f), (lesson.hand.IsActive, lesson.tut.transformBoxTut.IsActive, lesson.ren.Alpha));
    }

    [Fact]
    public void ASpeechBoxCallsBackOnceForEachText()
    {
        var (calls, hint) = (0, (TutText)null!);
        Game.Open(stage => hint = stage.AddHint([Term, Term]));
        // There are two texts, so the third showing must open the box without calling back.
        for (var show = 0; show < 3; show++)
        {
            hint.HideTut(isScale: true);
            hint.ShowTut(Vector2.One, () => calls++);
            Game.Run(3);
            Assert.True(hint.transformBoxTut.IsActive);
        }
        Assert.Equal(2, calls);
    }

    [Fact]
    public void OnlyTheFocusedButtonCanBeClickedAndItsClickEndsTheFocus()
    {
        var (heard, buttons, focus) = (new List<string>(), new List<Button>(), (TutButton)null!);
        Game.Open(stage =>
        {
            var screen = Canvas.OverView(stage.Root, "menu").Rect;
            buttons.Add(screen.Child("a", At.Centre(0, 0, 200)).Add(new Button()));
            buttons.Add(screen.Child("b", At.Centre(0, 300, 200)).Add(new Button()));
            focus = screen.AddButtonTutorial();
        });
        buttons[1].Clicked += () => heard.Add("b");
        // Each focus replaces the one before, so only button a, focused last, lets a tap through,
        // and its callback is heard once.
        foreach (var button in new[] { buttons[1], buttons[0], buttons[0] })
            focus.ShowTut(button, isOverlay: true, isShowHand: true, Vector2.Zero, 0, isShowDim: true, () => heard.Add("focus"));
        Game.Run(0.5f);

        foreach (var y in new[] { 300, 0, 300, 0 })
            Game.Tap(Screen.Size / 2 + new Vector2(0, y));
        Assert.Equal(["focus", "b"], heard);
        Assert.Null(buttons[0].Owner.Find<Canvas>());
    }
}
