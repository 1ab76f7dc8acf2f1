namespace Marrowvale.Engine;

/// <summary>The three moments of a contact.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Compares each step's touching pairs with the last step's and tells the components.</summary>
internal sealed class ContactBook
{
    private List<Contact> current = [];
    private List<Contact> previous = [];
    private HashSet<(int, int, bool)> currentKeys = [];
    private HashSet<(int, int, bool)> previousKeys = [];

    public void Touch(ColliderEntry a, ColliderEntry b)
    {
        var contact = a.Serial < b.Serial ? new Contact(a, b) : new Contact(b, a);
        if (currentKeys.Add(contact.Key))
            current.Add(contact);
    }

    /// <summary>Reports the exits, then the enters and stays, and turns the page.</summary>
    public void Report()
    {
        foreach (var contact in previous)
        {
            if (previousKeys.Contains(contact.Key) && !currentKeys.Contains(contact.Key))
                Deliver(contact, ContactPhase.Exit);
        }

        foreach (var contact in current)
        {
            var known = previousKeys.Contains(contact.Key);
            if (contact.A.IsPresent && contact.B.IsPresent)
            {
                Deliver(contact, known ? ContactPhase.Stay : ContactPhase.Enter);
            }
            else if (!known)
            {
                // An earlier callback of this step took a collider away: no enter, so no exit either.
                currentKeys.Remove(contact.Key);
            }
        }

        (previous, current, previousKeys, currentKeys) = (current, previous, currentKeys, previousKeys);
        current.Clear();
        currentKeys.Clear();
    }

    private static void Deliver(Contact contact, ContactPhase phase)
    {
        Tell(contact.A, contact.B, phase, contact.IsTrigger);
        Tell(contact.B, contact.A, phase, contact.IsTrigger);
    }

    private static void Tell(ColliderEntry entry, ColliderEntry other, ContactPhase phase, bool trigger)
    {
        Tell(entry.Collider.Owner, other.Collider, phase, trigger);
        if (entry.Body is { } body && body.Owner != entry.Collider.Owner)
            Tell(body.Owner, other.Collider, phase, trigger);
    }

    private static void Tell(SceneObject listener, Collider other, ContactPhase phase, bool trigger)
    {
        for (var i = 0; i < listener.Components.Count && listener.IsActive; i++)
            listener.Components[i].Feel(phase, trigger, other);
    }

    private readonly record struct Contact(ColliderEntry A, ColliderEntry B)
    {
        public bool IsTrigger { get; } = A.IsTrigger || B.IsTrigger;

        /// <summary>Holds the kind too, so that a collider that turns solid ends its trigger contacts.</summary>
        public (int, int, bool) Key => (A.Serial, B.Serial, IsTrigger);
    }
}
