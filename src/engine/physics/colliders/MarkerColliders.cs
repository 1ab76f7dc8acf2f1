namespace Marrowvale.Engine;

/// <summary>Turns a stage's markers into colliders.</summary>
public static class MarkerColliders
{
    /// <summary>Gives a marker's object a solid collider of the marker's shape.</summary>
    public static Collider AddSolid(this SceneObject marked, string? tag = null) => marked.AddCollider(tag, trigger: false);

    /// <summary>Gives a marker's object a trigger of the marker's shape.</summary>
    public static Collider AddTrigger(this SceneObject marked, string? tag = null) => marked.AddCollider(tag, trigger: true);

    private static Collider AddCollider(this SceneObject marked, string? tag, bool trigger)
    {
        var marker = marked.Get<Marker>();
        marked.Tag = tag ?? marked.Tag;
        return marked.Add<Collider>(marker.Shape switch
        {
            MarkerShape.Box => new BoxCollider { Size = marker.Size, IsTrigger = trigger },
            MarkerShape.Circle => new CircleCollider { Radius = marker.Radius, IsTrigger = trigger },
            _ => new OutlineCollider { Points = marker.Points, Closed = marker.IsClosed, IsTrigger = trigger },
        });
    }
}
