/*
 * Shows that a street plan which passed its check is refused after data under it changes, either
 * inside one of its arrays or in a static table the check reads.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State.Tables;

namespace Brightvale.Tests.Scene;

/// <summary>The street is checked once a process, but never a plan whose data changed after it passed.</summary>
[Collection("Statics")]
public sealed class StreetPlanMemoTests
{
    [Fact]
    public void A_plan_that_passed_and_was_then_changed_inside_an_array_is_checked_again()
    {
        StreetPlan plan = StreetPlan.Load();
        Vector3[] away = plan.Shops[6].Lot.Away;
        // The plan object and its array stay the same and only an element moves, so comparing
        // references would not notice the change.
        away[^1] += new Vector3(0f, 0f, 7f);

        var error = Assert.Throws<StreetPlanException>(() => StreetPlanMemo.Checked(plan));
        Assert.StartsWith("Track Field way out", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_table_the_check_reads_changed_in_place_is_checked_at_the_next_load()
    {
        StreetPlan.Load();
        int kept = FacilityCardTable.FacilityType[1];
        try
        {
            FacilityCardTable.FacilityType[1] = 1;
            var error = Assert.Throws<StreetPlanException>(StreetPlan.Load);
            Assert.Equal("Facility 1: is Restroom1, not the bench Restroom1", error.Message);
        }
        finally
        {
            // The table is static, so the old value goes back even when an assertion fails.
            FacilityCardTable.FacilityType[1] = kept;
        }
        StreetPlan.Load();
    }
}
