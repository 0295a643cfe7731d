using System.Globalization;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>
/// The lists of the management screen: cards copied from the template registered under a path, each numbered so it
/// can be found by its path, in rows one card high from the top of their content down.
/// </summary>
public static class CardRows
{
    /// <summary>
    /// The copy numbered <paramref name="number"/> of the template at <paramref name="path"/>, and its card; a template
    /// that is missing or makes no <typeparamref name="T"/> fails loudly, naming <paramref name="card"/>.
    /// </summary>
    public static T Copy<T>(Engine engine, string path, int number, string card) where T : Component
    {
        Func<SceneObject> template = engine.Resources.Load<Func<SceneObject>>(path)
            ?? throw new InvalidOperationException($"No {card} template at \"{path}\".");
        SceneObject made = template();
        made.Name += number.ToString(CultureInfo.InvariantCulture);
        return made.GetComponent<T>() ?? throw new InvalidOperationException($"The template at \"{path}\" makes no {card}.");
    }

    /// <summary>Puts a card at its own size in row <paramref name="row"/> of <paramref name="rows"/>.</summary>
    public static void Place(Transform card, int row, int rows, float rowHeight)
    {
        card.LocalScale = Vector3.One;
        card.LocalPosition = new Vector3(0f, rows * rowHeight / 2f - rowHeight / 2f - rowHeight * row, 0f);
    }
}
