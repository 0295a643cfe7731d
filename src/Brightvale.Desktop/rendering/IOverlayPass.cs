using Brightvale.Platform;

namespace Brightvale.Desktop.Rendering;

/// <summary>Something drawn in screen space over the street, such as the widgets or the particles.</summary>
public interface IOverlayPass
{
    void Draw(Engine engine);
}
