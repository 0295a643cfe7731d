using Brightvale.State;

namespace Brightvale.Bench;

/// <summary>
/// The streets the window is timed on: a new player's, a mid-game one (ten shops, half at their largest model),
/// the full street (every shop at its largest model, the car park at level 15) and the full street with a crowd of
/// moving shapes standing in for customers and cars. Every case has finished the tutorial, so each is timed under
/// the main screen, as it is played.
/// </summary>
public enum StreetCase
{
    New,
    Mid,
    Full,
    Crowd,
}

public static class StreetCases
{
    public const int FullParkingLevel = 15;

    /// <summary>The record the case starts from.</summary>
    public static PlayerData StartingRecord(StreetCase street)
    {
        var record = new PlayerData();
        City city = record.Cities[0];
        int owned = street switch { StreetCase.New => 1, StreetCase.Mid => 10, _ => City.ShopCount };
        for (int i = 0; i < City.ShopCount; i++)
        {
            city.ShopStates[i] = i < owned ? 2 : i == owned ? 1 : 0;
            // A shop shows its largest model from i + 3 seats, its middle one from (i + 4) / 2.
            bool largest = street != StreetCase.Mid || i % 2 == 0;
            city.CapacityLevels[i] = i >= owned || street == StreetCase.New ? 1 : largest ? i + 3 : i + 2;
        }
        if (street is StreetCase.Full or StreetCase.Crowd) city.ParkingLevel = FullParkingLevel;
        Array.Fill(record.TutorialSteps, true);
        return record;
    }
}
