namespace Marrowvale.Gameplay;

/// <summary>The tutorials with their art, a line each.</summary>
public static class StageTutorials
{
    private const int VeilOrder = 10;

    /// <summary>Dresses a tutorial for the swap of two cells, given as (row, column), and puts it on the board.</summary>
    public static T AddSwapTutorial<T>(
        this Stage stage, T tutorial, BoardController board, (int Row, int Col) from, (int Row, int Col) to, TutText? hint = null)
        where T : Tutorial
    {
        var root = board.Owner.AddChild("tutorial");
        (tutorial.board, tutorial.cam, tutorial.tut) = (board, stage.Camera, hint);
        (tutorial.row1, tutorial.col1, tutorial.row2, tutorial.col2) = (from.Row, from.Col, to.Row, to.Col);
        hint?.ShowsByItself = true;
        hint?.Owner.SetActive(false);
        tutorial.ren = AddSliced(root, "veil", board.PlayableArea.Grown(0.06f), board.Layer, VeilOrder);
        tutorial.ren.Alpha = 0;

        tutorial.hand = new SceneObject("pointer", root, active: false);
        tutorial.hand.Add(new TaughtItems(tutorial));
        tutorial.hand.AddMoveHand(board, from, to, VeilOrder + TaughtItems.Lift);
        return root.Add(tutorial);
    }

    /// <summary>A pulsing frame round two cells of a board, and a hand that drags from the first to the second, over and over.</summary>
    public static void AddMoveHand(this SceneObject pointer, BoardController board, (int Row, int Col) from, (int Row, int Col) to, int order)
    {
        var (start, end) = (board.GetLocalPosition(from.Row, from.Col), board.GetLocalPosition(to.Row, to.Col));
        var cells = Rect.Between(Vector2.Min(start, end), Vector2.Max(start, end)).Grown(0.6f);
        var frame = AddSliced(pointer, "frame", cells, board.Layer, order);
        frame.Owner.Animate(new Clip().Fade(frame, (0, 1), (0.45f, 0.55f), (0.9f, 1)).Looping(), Clock.Scaled);
        pointer.AddDraggingHand(start, end);
    }

    /// <summary>A speech box for the terms, hidden until it is shown: on a marker in the world, or else across the screen.</summary>
    public static TutText AddHint(this Stage stage, string[] terms, SceneObject? at = null, At? place = null) =>
        stage.AddPanel("hint", at, place ?? At.Top(0, -430, 880, 190)).AddHint(terms);

    public static TutText AddHint(this Stage stage, string term, SceneObject? at = null, At? place = null) =>
        stage.AddHint([term], at, place);

    /// <summary>A speech box that fills a rectangle of a screen.</summary>
    public static TutText AddHint(this UiRect place, params string[] terms)
    {
        var box = place.Show("hud/tutorial#box", At.Fill(), stretch: true).Rect;
        var label = box.Child("text", At.Fill(44, 22, 44, 34))
            .Add(new Label { FontSize = 50, Color = Color.Hex(0x6b3520), OutlineWidth = 0 });
        box.Owner.SetActive(false);
        return place.Add(new TutText { transformBoxTut = box.Owner, label = label, listStringTut = [.. terms] });
    }

    /// <summary>The dimmer, click blocker and hand of a menu's tutorials. Add it last, over what it is to dim.</summary>
    public static TutButton AddButtonTutorial(this UiRect screen)
    {
        var root = screen.Child("button tutorial", At.Fill());
        var dim = root.Child("dim", At.Fill()).Add(new Image { Plain = true, Tint = Color.Hex(0x140a24, 0) });
        var blocker = root.Child("overlay", At.Fill()).Add(new Blocker()).Owner;
        var pointer = new SceneObject("pointer", root.Owner, active: false);
        pointer.AddHand(hand_touch_SkeletonData.hand_touch_anim).Owner.LocalScale = new Vector2(Picture.DefaultPixelsPerUnit);
        dim.Owner.SetActive(false);
        blocker.SetActive(false);
        return root.Add(new TutButton { imageDim = dim, objectOverlay = blocker, transformHand = pointer });
    }

    /// <summary>The pointing hand, with its fingertip on the parent's origin.</summary>
    public static Skeleton AddHand(this SceneObject parent, string animation) =>
        parent.AddChild("hand")
            .Add(new Skeleton { Rig = HandRig.Rig, StartsWith = animation, Layer = SortingLayer.Foreground, Order = 50 });

    /// <summary>A hand that presses at one local point, drags to the other and lets go, over and over.</summary>
    public static Skeleton AddDraggingHand(this SceneObject parent, Vector2 from, Vector2 to)
    {
        var hand = parent.AddHand(hand_touch_SkeletonData.hand_idle_anim);
        hand.Owner.LocalScale = new Vector2(0.8f);
        var drag = new Clip()
            .Fade(hand, (0, 0), (0.15f, 1), (1.45f, 1), (1.7f, 0))
            .At(0.1f, () => hand.Play(hand_touch_SkeletonData.hand_on_anim))
            .Move(hand.Owner, (0.5f, from), (1.1f, to))
            .At(1.25f, () => hand.Play(hand_touch_SkeletonData.hand_off_anim))
            .Lasting(1.8f);
        hand.Owner.Animate(drag.Looping(), Clock.Scaled);
        return hand;
    }

    private static Sprite AddSliced(SceneObject parent, string part, Rect area, SortingLayer layer, int order) =>
        parent.AddChild(part, area.Centre)
            .Add(new Sprite($"hud/tutorial#{part}") { Fit = SpriteFit.Sliced, Size = area.Size, Layer = layer, Order = order });
}
