using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;

namespace Brightvale.Tests.State;

/// <summary>The least of a game that can load and save the record: an engine, the task service, a log to read.</summary>
internal sealed class SaveTestGame : IDisposable
{
    public SaveTestGame(IFileStore? files = null)
    {
        GameStatics.ResetAll();
        if (files is not null) Device.Files = files;
        Log.SetSink(Lines);
        new SceneObject("tasks").AddComponent(new TaskService { Definitions = { new TaskDefinition { Target = 1 } } });
    }

    public Engine Engine { get; } = new();

    public MemoryLogSink Lines { get; } = new();

    public void Dispose()
    {
        Log.SetSink(null);
        GameStatics.ResetAll();
    }
}
