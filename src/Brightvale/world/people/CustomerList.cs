namespace Brightvale.World;

/// <summary>
/// A building's list of customers. Each entry remembers the customer's life at entry, so a customer that went
/// back to the pool (and may be out again as someone else) drops out of every list it was left in.
/// </summary>
public sealed class CustomerList
{
    private readonly List<(Person Person, int Life)> entries = new();

    public int Count
    {
        get
        {
            DropReturned();
            return entries.Count;
        }
    }

    public bool Contains(Person customer) => IndexOf(customer) >= 0;

    public int IndexOf(Person customer)
    {
        DropReturned();
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Person == customer) return i;
        }
        return -1;
    }

    public void Add(Person customer) => entries.Add((customer, customer.Life));

    public void Remove(Person customer)
    {
        int i = IndexOf(customer);
        if (i >= 0) entries.RemoveAt(i);
    }

    public void Clear() => entries.Clear();

    /// <summary>A copy, in order, that stays valid while the list changes.</summary>
    public List<Visit> Snapshot()
    {
        DropReturned();
        var copy = new List<Visit>(entries.Count);
        foreach ((Person person, int life) in entries) copy.Add(new Visit(person, life));
        return copy;
    }

    private void DropReturned() => entries.RemoveAll(entry => !Alive(entry.Person, entry.Life));

    internal static bool Alive(Person customer, int life) => customer.Life == life && !customer.IsDestroyed;

    /// <summary>A customer as it was when listed.</summary>
    public readonly record struct Visit(Person Person, int Life)
    {
        public bool Alive => CustomerList.Alive(Person, Life);
    }
}
