namespace Marrowvale.Modes;

/// <summary>The objects that touch something, each listed once and kept until the last of its contacts has ended.</summary>
public sealed class ContactList
{
    private readonly Dictionary<SceneObject, int> contacts = [];

    public int Count => contacts.Count;

    /// <returns>Whether the object is new to the list.</returns>
    public bool Add(SceneObject other) => (contacts[other] = contacts.GetValueOrDefault(other) + 1) == 1;

    /// <returns>Whether that took the object off the list.</returns>
    public bool Remove(SceneObject other) => contacts.ContainsKey(other) && --contacts[other] == 0 && contacts.Remove(other);
}
