/*
 * Checks what happens when frame hooks are added or removed while the hooks of that phase are
 * running. A pass calls exactly the hooks present when it began, in the order they were added, and
 * changes take effect from the next pass. The main test gives each hook a letter, lets one of them
 * make a single change, and compares the letters written over two frames.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class FrameHookTests
{
    /// <summary>Hooks A, B and C in that order; one of them changes the hooks the first time it runs.</summary>
    public static TheoryData<string, string> Changes => new()
    {
        { "B removes itself", "A B C | A C" },
        { "B removes A", "A B C | B C" },
        { "A removes B", "A B C | A C" },
        { "C removes A and B", "A B C | C" },
        { "A adds D", "A B C | A B C D" },
        { "B removes a hook it never added", "A B C | A B C" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_pass_runs_the_hooks_present_when_it_began(string change, string expected)
    {
        var engine = new Engine();
        var calls = new List<string>();
        // The hooks look each other up here when they run, so a removal passes the same delegate
        // instance that was added.
        var hooks = new Dictionary<string, Action>();
        bool changed = false;
        foreach (string name in new[] { "A", "B", "C", "D" })
        {
            hooks[name] = () =>
            {
                calls.Add(name);
                // The first letter of the case names the hook that acts. The flag limits it to one
                // change; otherwise "A adds D" would add another D in the second frame.
                if (changed || !change.StartsWith(name, StringComparison.Ordinal)) return;
                changed = true;
                switch (change)
                {
                    case "B removes itself": engine.RemoveHook(FramePhase.BeforeDraw, hooks["B"]); break;
                    case "B removes A": engine.RemoveHook(FramePhase.BeforeDraw, hooks["A"]); break;
                    // B has not run yet in this pass but is still called, giving "A B C" and then
                    // "A C".
                    case "A removes B": engine.RemoveHook(FramePhase.BeforeDraw, hooks["B"]); break;
                    case "C removes A and B":
                        engine.RemoveHook(FramePhase.BeforeDraw, hooks["A"]);
                        engine.RemoveHook(FramePhase.BeforeDraw, hooks["B"]);
                        break;
                    case "A adds D": engine.AddHook(FramePhase.BeforeDraw, hooks["D"]); break;
                    // D was never added, so this removal must do nothing and must not throw.
                    case "B removes a hook it never added": engine.RemoveHook(FramePhase.BeforeDraw, hooks["D"]); break;
                    default: throw new ArgumentOutOfRangeException(nameof(change));
                }
            };
        }
        // D is left out, so it can only run if a case adds it.
        foreach (string name in new[] { "A", "B", "C" }) engine.AddHook(FramePhase.BeforeDraw, hooks[name]);

        engine.Tick(0.02);
        calls.Add("|");
        engine.Tick(0.02);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_hook_added_twice_runs_twice_and_one_removal_takes_one_away()
    {
        var engine = new Engine();
        int calls = 0;
        // Kept in a variable because removal needs an equal delegate. A second lambda with the
        // same body would not match.
        Action hook = () => calls++;
        engine.AddHook(FramePhase.AfterEachStep, hook);
        engine.AddHook(FramePhase.AfterEachStep, hook);
        engine.Tick(0.02);
        engine.RemoveHook(FramePhase.AfterEachStep, hook);
        engine.Tick(0.02);

        // Two calls in the first frame and one in the second make three. Removing both at once
        // would give two.
        Assert.Equal(3, calls);
    }
}
