/*
 * Checks who hears an event when listeners throw, come, go or are destroyed, and how a singleton
 * guards its slot. Each Ear writes its object's name into one shared list, and PostTwice sends the
 * event twice and joins the names. The second round shows what the first one changed.
 */
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class EventBusTests : IDisposable
{
    private const EventID Id = EventID.SkinClick;

    private readonly GameHost game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AListenerThatThrowsIsReportedAndDroppedAndTheRestStillHear()
    {
        Listen("a", () => throw new InvalidOperationException("deaf"));
        Listen("b");
        // The first listener notes its name before it throws, so it appears once and is missing
        // from the second round.
        Assert.Equal("a b b", PostTwice());
        Assert.StartsWith("Error when PostEvent : SkinClick, message : deaf", Assert.Single(game.Errors));
    }

    [Fact]
    public void ChangesDuringADeliverySkipNobodyWhoStillListens()
    {
        // Assigned before the lambda that captures them can compile; it runs only when the event
        // is posted, and by then both are set.
        Ear first = null!, third = null!;
        first = Listen("a", () =>
        {
            first.RemoveListener(Id, first.Hear);
            third.RemoveListener(Id, third.Hear);
            Listen("late");
        });
        Listen("b");
        third = Listen("c");
        // In the first round "c" is already removed and "late" not yet served; "b", next to the
        // removed ones, must not be skipped.
        Assert.Equal("a b b late", PostTwice());
    }

    [Fact]
    public void TheListenersOfDestroyedObjectsAreNotCalled()
    {
        Listen("gone").Owner.Destroy();
        Listen("b");
        game.Step();
        Assert.Equal("b b", PostTwice());
    }

    [Fact]
    public void TheFirstSingletonKeepsItsSlotAndASecondRemovesItself()
    {
        var (first, second) = (new SceneObject("first").Add(new Only()), new SceneObject("second").Add(new Only()));
        game.Step();
        Assert.Equal((first, false), (Only.Instance, second.IsAlive));

        Scenes.Close();
        Assert.Null(Only.Instance);
        // Reading the empty slot above gives null and logs this one error.
        Assert.Equal("Onlyis Null", Assert.Single(game.Errors));
    }

    private Ear Listen(string name, Action? then = null)
    {
        var ear = new SceneObject(name).Add(new Ear(heard, then));
        ear.RegisterListener(Id, ear.Hear);
        return ear;
    }

    private string PostTwice()
    {
        EventDispatcher.PostEvent(Id, null);
        EventDispatcher.PostEvent(Id, null);
        return string.Join(' ', heard);
    }

    private sealed class Only : SingletonBehaviour<Only>;

    private sealed class Ear(List<string> heard, Action? then) : Component
    {
        public void Hear(Component? sender, object? param)
        {
            heard.Add(Owner.Name);
            then?.Invoke();
        }
    }
}
