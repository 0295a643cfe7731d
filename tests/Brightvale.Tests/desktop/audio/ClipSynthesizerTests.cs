/*
 * Renders sound recipes to 16-bit samples and checks them by measure rather than against stored
 * audio: length, loudest sample, and equality of two renders.
 */
using Brightvale.Desktop.Audio;
using Brightvale.Platform;

namespace Brightvale.Tests.Desktop;

public sealed class ClipSynthesizerTests
{
    /// <summary>
    /// The expected seconds run to the end of the last part: the second chime starts at 0.15 and
    /// lasts 0.5, giving 0.65. In the tune the rest counts too, so 1 + 2 + 1 beats of 0.2 give 0.8.
    /// </summary>
    public static TheoryData<string, SoundRecipe, float> Recipes => new()
    {
        { "rising tone", new SoundRecipe(new Tone(0f, 0.4f, 440f, EndFrequency: 880f, Wave: Waveform.Square)), 0.4f },
        { "two chimes", new SoundRecipe(new Chime(0f, 0.3f, 1046f), new Chime(0.15f, 0.5f, 1318f)), 0.65f },
        { "noise burst", new SoundRecipe(new NoiseBurst(0.1f, 0.2f, Envelope: new Envelope(0.01f, 0.1f))), 0.3f },
        { "tune ending on a rest", SoundRecipe.Tune(0.2f, Waveform.Triangle, 0.4f, (523f, 1f), (659f, 2f), (0f, 1f)), 0.8f },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void A_recipe_renders_to_its_full_length_and_is_heard(string name, SoundRecipe recipe, float seconds)
    {
        short[] samples = ClipSynthesizer.Render(recipe);

        Assert.Equal(seconds, recipe.Length, 4);
        Assert.InRange(samples.Length, (int)(seconds * ClipSynthesizer.SampleRate) - 1, (int)(seconds * ClipSynthesizer.SampleRate) + 1);
        // Widened to int first, because Math.Abs on a short of -32768 throws an OverflowException.
        Assert.True(samples.Max(s => Math.Abs((int)s)) > 3000, $"{name} is silent");
    }

    [Fact]
    public void Loud_mixes_are_scaled_down_rather_than_clipped_and_rendering_is_repeatable()
    {
        var recipe = new SoundRecipe(new Tone(0f, 0.2f, 220f, Volume: 1f), new Tone(0f, 0.2f, 220f, Volume: 1f), new NoiseBurst(0f, 0.2f, 1f));

        short[] first = ClipSynthesizer.Render(recipe);

        Assert.Equal(first, ClipSynthesizer.Render(recipe));
        Assert.True(first.Max(s => Math.Abs((int)s)) <= short.MaxValue);
        // Scaling leaves just the peak near full scale, so up to three samples may touch it;
        // clipping would flatten many more.
        Assert.True(first.Count(s => Math.Abs((int)s) >= short.MaxValue - 1) < 4);
    }
}
