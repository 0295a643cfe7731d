using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.Scenes;

/// <summary>The card templates, registered at start: the building, facility and report cards of the management screen and the pooled goods card of the goods list.</summary>
public static class CardTemplates
{
    public static void Register(Engine engine)
    {
        engine.Resources.Register<Func<SceneObject>>(BuildingCardManager.CardPath, ManagementCardTemplates.BuildingCard);
        engine.Resources.Register<Func<SceneObject>>(FacilityCardManager.CardPath, ManagementCardTemplates.FacilityCard);
        engine.Pool.Register(GoodsScreen.GoodsCardPath, GoodsCardTemplate.Create);
        engine.Resources.Register<Func<SceneObject>>(ReportsPage.CardPath, ManagementCardTemplates.ReportCard);
    }
}
