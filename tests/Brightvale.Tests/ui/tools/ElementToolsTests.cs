/*
 * Checks that a caption looks up its text when it starts, not when it is activated: built inactive
 * and then switched on, it still holds null until the first frame, after which key 53 gives "BUS".
 */
using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.UI;

namespace Brightvale.Tests.UI.Tools;

public sealed class ElementToolsTests
{
    private readonly Engine engine = new(seed: 5);
    private readonly HeadlessHost host;

    public ElementToolsTests() => host = new HeadlessHost(engine, 0.01);


    [Fact]
    public void A_fixed_caption_takes_its_text_from_the_table_when_it_starts()
    {
        TableTextLabel paste = InactiveObject.With<TableTextLabel>("caption");
        SceneObject obj = paste.SceneObject;
        Text text = obj.AddComponent<Text>();
        paste.TextKey = 53;
        obj.SetActive(true);
        Assert.Null(text.Value);
        host.RunFrames(1);
        Assert.Equal("BUS", text.Value);
    }
}
