namespace Brightvale.World;

/// <summary>The tags the hubs, doors and obstacles select walkers and cars by.</summary>
public static class PersonTags
{
    public const string PersonShopping = "PersonShopping";
    public const string PersonTired = "PersonTired";
    public const string Car = "Car";
}
