using System.Globalization;

namespace Brightvale.Desktop;

/// <summary>
/// What a screenshot run measured after the loading screen, with the frame cap off: frames of the whole street and,
/// taken in turn with them, frames of the interface and the clear colour alone; and the bytes the renderers allocated
/// once the street and the click had settled.
/// </summary>
public sealed record FrameReport(FrameTimes Street, FrameTimes InterfaceOnly, long RendererBytes)
{
    public double Ratio => InterfaceOnly.Mean > 0 ? Street.Mean / InterfaceOnly.Mean : 0;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"frame times: street {Street}; interface only {InterfaceOnly}; street / interface {Ratio:0.00}; renderers allocated {RendererBytes} bytes");
}
