namespace Marrowvale.Gameplay;

/// <summary>Keeps a shadow on level ground under a jumping object, fainter the higher that is.</summary>
public sealed class ShadowController : Component
{
    /// <summary>The ground. Only the height of the first line's first point counts.</summary>
    public required List<(SceneObject point1, SceneObject point2)> _lines;

    public required SceneObject _target;
    public required Renderer _renderer;

    /// <summary>The shadow is fully dark up to this height.</summary>
    public float _minHeight;

    /// <summary>The shadow is gone from this height.</summary>
    public float _maxHeight = 3;

    public SceneObject _shadow => _renderer.Owner;

    private (SceneObject point1, SceneObject point2) _currentLine => _lines[0];

    protected override void OnFrame()
    {
        var ground = _currentLine.point1.Y;
        _shadow.Position = new Vector2(_target.X, ground);
        _renderer.Alpha = 1 - Maths.InverseLerp(_minHeight, _maxHeight, _target.Y - ground);
    }
}
