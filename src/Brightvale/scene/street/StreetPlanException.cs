namespace Brightvale.Scenes;

/// <summary>A broken rule of the street's layout, naming the place where it breaks.</summary>
public sealed class StreetPlanException(string place, string problem) : Exception($"{place}: {problem}");
