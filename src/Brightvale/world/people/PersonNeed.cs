namespace Brightvale.World;

/// <summary>The need a customer set out to meet between two shops; its bubble shows it.</summary>
public enum PersonNeed
{
    None,
    Restroom,
    Bench,
}
