namespace Marrowvale.Engine;

public sealed partial class SceneObject
{
    /// <summary>The stand-in of the enabled <see cref="Body"/> on this object, which colliders look for in every step.</summary>
    internal Carrier? Carrier { get; set; }
}
