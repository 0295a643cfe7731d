namespace Brightvale.Scenes;

/// <summary>The object names of the thirteen facility lots, in facility order; a tap plays the clip of the same name.</summary>
public static class FacilityNames
{
    public static readonly string[] All =
    [
        "Bench1", "Restroom1", "Bench2", "Bench3", "Bench4", "Restroom2", "Bench5",
        "Bench6", "Bench7", "Restroom3", "Bench8", "Bench9", "Restroom4",
    ];
}
