namespace Marrowvale.Engine;

public sealed partial class SceneObject
{
    /// <summary>The stand-in of the enabled <see cref="Body"/> on this object, kept here because colliders look for it every step.</summary>
    internal Carrier? Carrier { get; set; }
}
