namespace Brightvale.UI;

/// <summary>What the reports page's gauges divide by: the summed capacity of the built benches and restrooms.</summary>
public interface IFacilityCapacity
{
    int GetBenchCapacity();

    int GetRestroomCapacity();
}
