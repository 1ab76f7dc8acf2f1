namespace Marrowvale.Gameplay;

/// <summary>A rock resting on boards stacked in a shaft. It sinks as they empty, and drops out of the bottom once all are.</summary>
public sealed record RockShaft(List<BoardController> Boards, SceneObject Rock, Body Body)
{
    /// <summary>The boards not yet called empty, by their place in <see cref="Boards"/> (0 is the lowest), in the order they were built.</summary>
    public List<int> Uncleared { get; } = [.. Enumerable.Range(0, Boards.Count)];

    /// <summary>
    /// Takes note of a board that has been called empty: it takes no more moves and is struck off <see cref="Uncleared"/>, and the
    /// first to go takes <paramref name="hint"/> with it. <paramref name="board"/> is its place, or -1 for a board not in the shaft.
    /// True only the first time that a board of the shaft is called empty.
    /// </summary>
    public bool StrikeOff(Component? sender, TutText hint, out int board)
    {
        board = sender is BoardController cleared ? Boards.IndexOf(cleared) : -1;
        if (board < 0)
            return false;
        Boards[board].isCanSwip = false;
        if (Uncleared.Count == Boards.Count)
            hint.HideTut(isScale: true);
        return Uncleared.Remove(board);
    }
}

/// <summary>Builds a <see cref="RockShaft"/> from a stage's markers, a line for a level.</summary>
public static class StageRockShafts
{
    /// <summary>In the sky over the shaft, clear of the top board.</summary>
    private static readonly At HintPlace = At.Top(0, -250, 940, 140);
    /// <summary>
    /// Boards "board-0", "board-1" and so on, from the lowest up, with solid items, closed to moves until play begins; the shaft's
    /// walls "wall-l-shape" and "wall-r-shape"; its trapdoor "hatch", whose marker "hatch-shape" holds the rock until every board is
    /// empty; and "rock", a kinematic ball until play begins, drawn over the boards.
    /// </summary>
    public static RockShaft AddRockShaft(this Stage stage, IReadOnlyList<string> layouts, float rockRadius, int icons = 3)
    {
        List<BoardController> boards =
            [.. layouts.Select((layout, i) => stage.AddBoard($"board-{i}", new BoardPlan(layout) { Icons = icons, Colliders = ItemColliders.Solid }))];
        boards.ForEach(board => board.isCanSwip = false);
        stage["wall-l-shape"].AddSolid();
        stage["wall-r-shape"].AddSolid();
        stage["hatch-shape"].AddSolid();
        stage["hatch"].Add(new ShaftHatch { Boards = boards });

        var rock = stage["rock"];
        // Drawn over the boards, so that it is seen settling into them as they empty.
        var picture = rock.Get<Sprite>();
        (picture.Layer, picture.Order) = (SortingLayer.Foreground, 2);
        rock.Add(new CircleCollider { Radius = rockRadius });
        var body = rock.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 2 });
        return new RockShaft(boards, rock, body);
    }

    /// <summary>
    /// The level's hint, and the tip for a board that can no longer be emptied, which ends the attempt unless the level's own
    /// threat is left to. The tip covers the hint.
    /// </summary>
    public static TutText AddShaftHints(this Stage stage, RockShaft shaft, string term, bool endsAttempt = true)
    {
        var hint = stage.AddHint(term, place: HintPlace);
        var stranded = stage.AddHint("Tip.Stranded", place: HintPlace);
        stage.Add(new StrandedBoard { Boards = shaft.Boards, Hint = stranded, EndsAttempt = endsAttempt });
        return hint;
    }
}
