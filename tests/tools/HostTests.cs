/*
 * Checks that the test host is repeatable and that a restart behaves like leaving and returning,
 * and also covers how lists of scenes are parsed.
 */
namespace Marrowvale.Tests;

public sealed class HostTests
{
    [Fact]
    public void OneSeedWithOneInputGivesOnePicture()
    {
        byte[] first = Showcase(seed: 1, press: true);

        Assert.Equal(first, Showcase(seed: 1, press: true));
        Assert.NotEqual(first, Showcase(seed: 2, press: true));
        Assert.NotEqual(first, Showcase(seed: 1, press: false));
    }

    [Fact]
    public void ARestartKeepsTheSavesAndMovesTheWallClockOn()
    {
        using var game = new GameHost(prepare: () => GameData.Instance.Coin = 77);
        // Read just before the restart and compared exactly, so the restart may add the two days
        // away and nothing more.
        var left = Time.Now;

        game.Restart(away: TimeSpan.FromDays(2));

        Assert.Equal((77, left.AddDays(2)), (GameData.Instance.Coin, Time.Now));
    }

    [Fact]
    public void ListsOfScenesAreSpeltOut() => Assert.Equal([1, 2, 3, 501], Arguments.Ranges("1-3,501"));

    /// <summary>
    /// The first runs backwards, the second is no number, and the trailing comma of the third
    /// leaves an empty part that cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("3-1")]
    [InlineData("one")]
    [InlineData("1,")]
    public void AMalformedListIsRefused(string text) => Assert.Throws<UsageException>(() => Arguments.Ranges(text));

    private static byte[] Showcase(int seed, bool press)
    {
        using var game = new GameHost(ShowcaseScene.Name, seed);
        game.Run(1);
        // Both variants tap once, on a button or on the middle of the screen, so the pictures
        // differ by where the tap lands.
        game.Tap(press ? UiPointer.ScreenPointOf(World.Find<Button>()!) : Screen.Size / 2);
        game.Run(1);

        Assert.Empty(game.Errors);
        using var picture = game.Picture(height: 320);
        // The pixels are copied because the picture is disposed on return.
        return picture.PeekPixels().GetPixelSpan().ToArray();
    }
}
