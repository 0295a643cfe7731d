/*
 * Feeds a fresh watch one observation per letter and compares the words appended by its two event
 * handlers, joined by spaces, with the expected text.
 */
using Brightvale.Desktop;

namespace Brightvale.Tests.Desktop;

public class WindowWatchTests
{
    /// <summary>One frame a letter: f focused, u unfocused, m minimised (and unfocused); what the game hears.</summary>
    [Theory]
    [InlineData("fff", "")]
    [InlineData("ufu", "lost")]
    [InlineData("fmmf", "lost pause resume")]
    [InlineData("mmu", "pause resume")]
    [InlineData("fmumf", "lost pause resume pause resume")]
    public void Losing_focus_and_minimising_and_restoring_the_window_are_heard_once_each(string frames, string heard)
    {
        var watch = new WindowWatch();
        var events = new List<string>();
        watch.FocusLost += () => events.Add("lost");
        watch.PauseChanged += paused => events.Add(paused ? "pause" : "resume");
        // In "ufu" the first unfocused frame is silent and only the later change from f to u gives
        // "lost", whereas "mmu" pauses on its very first frame.
        foreach (char frame in frames) watch.Observe(focused: frame == 'f', minimized: frame == 'm');
        Assert.Equal(heard, string.Join(' ', events));
    }
}
