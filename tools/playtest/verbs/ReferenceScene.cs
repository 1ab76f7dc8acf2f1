namespace Marrowvale.Playtest;

/// <summary>
/// The loop that the budgets are set against: a backdrop and 190 drifting sprites, drawn by the engine alone. What it costs on a
/// machine tells how far that machine is from the one the budgets were set on.
/// </summary>
[Scene(Name)]
public sealed class ReferenceScene : Scene
{
    public const string Name = "reference";

    private const int Columns = 10;
    private const int Rows = 19;
    private const int Kinds = 6;
    private const float GemScale = 0.85f;

    protected override void Build(Stage stage)
    {
        stage.Root.AddChild("backdrop").Add(new Sprite("story/vale") { Layer = SortingLayer.Background });
        var view = stage.Camera.View;
        var cell = view.Size / new Vector2(Columns, Rows);
        var gems = new SceneObject[Columns * Rows];
        for (var i = 0; i < gems.Length; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            gems[i] = stage.Root.AddChild($"gem-{i + 1}", view.Min + (new Vector2(column, row) + new Vector2(0.5f)) * cell);
            gems[i].LocalScale = new Vector2(GemScale);
            gems[i].Add(new Sprite($"board/gems#{(column + row * 2) % Kinds}"));
        }
        stage.Root.AddChild("drift").Add(new Drift { Gems = gems });
    }

    /// <summary>Moves every gem round a small circle of its own, so that each frame draws them somewhere new.</summary>
    private sealed class Drift : Component
    {
        private const float Radius = 0.12f;
        private const float Turns = 0.5f;

        private Vector2[] homes = [];

        public required SceneObject[] Gems { get; init; }

        protected override void OnCreate() => homes = [.. Gems.Select(gem => gem.LocalPosition)];

        protected override void OnFrame()
        {
            for (var i = 0; i < Gems.Length; i++)
            {
                var angle = (Time.Elapsed * Turns + i * 0.37f) * MathF.Tau;
                Gems[i].LocalPosition = homes[i] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius;
            }
        }
    }
}
