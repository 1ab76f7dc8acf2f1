/// <summary>Which local axis of an object is its forward.</summary>
public enum EDirection
{
    X,
    Y,
}
