/// <summary>Carries its object, and the managers under it, from scene to scene.</summary>
public sealed class DontDestroy : SingletonBehaviour<DontDestroy>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.SurviveSceneChanges();
    }
}
