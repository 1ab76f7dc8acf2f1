/*
 * Keeps the tag texts as compile-time constants, so that they can serve as switch cases and a
 * misspelt name fails to compile instead of quietly matching no object.
 */
namespace Marrowvale.Data;

/// <summary>The object tags that the pin-pull and unravel modes compare against.</summary>
public static class TagName
{
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string Obstacle = "Obstacle";
    public const string ControlObject = "ControlObject";
    public const string BarHorizontalControlObject = "BarHorizontalControlObject";
    public const string StickBarrie = "StickBarrie";
    public const string StickBarrieMoveTrack = "StickBarrieMoveTrack";
    public const string StickBarrieMoveTrackPhysic = "StickBarrieMoveTrackPhysic";
    public const string Enemy = "Enemy";
    public const string Stone = "Stone";
    public const string Larva = "Larva";
    public const string Water = "Water";
    public const string Coin = "Coin";
    public const string Chest = "Chest";
    public const string WoodBar = "WoodBar";
    public const string PushForce = "PushForce";
    public const string ColliderBelowGround = "ColliderBelowGround";
    public const string ColliderWin = "ColliderWin";
    /// <summary>
    /// The text puts Pin before Pull, unlike the constant's name, so nameof would give a different
    /// string from the tag.
    /// </summary>
    public const string BombPullPin = "BombPinPull";
}
