namespace _Marrowvale.Scripts.Levels.Level12;

/// <summary>A trigger relay that is given its entry callback when it is made.</summary>
public sealed class Level12_TriggerObj : Level8_TriggerObj
{
    public Level12_TriggerObj(Action<Collider>? onEnter = null) => callbackTriggerEnter = onEnter;
}
