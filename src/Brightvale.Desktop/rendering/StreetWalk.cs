using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brightvale.Platform;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// One walk a frame of the live scenes, leaving out the interface: the models it meets (<see cref="ModelBatch"/>, one
/// per object whose children carry shapes), each gathered with this frame's shapes, and the effects it meets. A subtree
/// that stood still since the last walk, under parents that did not move (<see cref="SceneObject.TreeRevision"/>,
/// <see cref="Platform.Transform.Revision"/>), is not walked again: its models and effects stand as they were, and its
/// models are kept without being compared shape by shape. Models the walk no longer meets are let go.
/// </summary>
internal sealed class StreetWalk
{
    private readonly Dictionary<SceneObject, ModelBatch> batches = new(ReferenceEqualityComparer.Instance);
    // Where each still subtree's models and effects stood in the last walk's lists.
    private readonly Dictionary<SceneObject, SubtreeSpan> spans = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneObject> gone = new();
    // Batches of models gone, kept for the next ones: the street's people and cars come and go all the time.
    private readonly Stack<ModelBatch> spare = new();
    private readonly HiddenTriangles hidden = new();
    private List<ModelBatch> models = new(), lastModels = new();
    private List<ParticleEffect> effects = new(), lastEffects = new();
    private System.Numerics.Vector3 seenAlong;
    private int frame;
    private long lastLook;
    private SceneObject? lastOwner;
    private ModelBatch? lastBatch;

    /// <summary>Frames between sweeps of the spans of subtrees no longer met.</summary>
    public const int SweepFrames = 256;

    /// <summary>
    /// The root of the interface, which the walk leaves out: the widgets are drawn apart, and the street's camera would
    /// put effects under it in the wrong place.
    /// </summary>
    public const string InterfaceRoot = "UIRoot";

    /// <summary>This frame's models, each once, in the order they were met.</summary>
    public ReadOnlySpan<ModelBatch> Models => CollectionsMarshal.AsSpan(models);

    /// <summary>This frame's effects.</summary>
    public ReadOnlySpan<ParticleEffect> Effects => CollectionsMarshal.AsSpan(effects);

    /// <summary>Walks the live scenes of <paramref name="engine"/>; true when a model was let go.</summary>
    public bool Walk(Engine engine)
    {
        frame++;
        (models, lastModels) = (lastModels, models);
        (effects, lastEffects) = (lastEffects, effects);
        models.Clear();
        effects.Clear();
        lastOwner = null;
        long since = lastLook;
        lastLook = engine.Changes.Close();
        Walk(engine.Scenes.Active, since);
        Walk(engine.Scenes.Kept, since);
        if (frame % SweepFrames == 0) SweepSpans();
        return LetGo();
    }

    /// <summary>
    /// Lets go of every model, to be made again, baked for <paramref name="along"/>, the unit direction the view looks
    /// along in Raylib's frame.
    /// </summary>
    public void Forget(System.Numerics.Vector3 along)
    {
        seenAlong = along;
        foreach (ModelBatch batch in batches.Values) batch.Dispose();
        batches.Clear();
        spare.Clear();
        spans.Clear();
        models.Clear();
        lastModels.Clear();
        effects.Clear();
        lastEffects.Clear();
        lastOwner = null;
        // Nothing of the last walk is kept, so everything counts as changed.
        lastLook = 0;
    }

    private void Walk(Platform.Scene scene, long since)
    {
        // Index loops: enumerating a read-only list boxes its enumerator, every node, every frame.
        IReadOnlyList<SceneObject> roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i].Name != InterfaceRoot) Walk(roots[i], WorldPose.Origin, moved: false, since);
        }
    }

    private void Walk(SceneObject node, in WorldPose parent, bool moved, long since)
    {
        if (!node.ActiveInHierarchy) return;
        IReadOnlyList<Component> components = node.Components;
        IReadOnlyList<SceneObject> children = node.Children;
        // A node with nothing but its transform, such as a point on a path, holds nothing to draw.
        if (components.Count == 1 && children.Count == 0) return;
        moved |= node.Transform.Revision > since;
        bool still = !moved && node.TreeRevision <= since;
        if (still)
        {
            ref SubtreeSpan last = ref CollectionsMarshal.GetValueRefOrNullRef(spans, node);
            if (!Unsafe.IsNullRef(ref last) && last.Frame == frame - 1)
            {
                last = Repeat(last);
                return;
            }
        }
        int firstModel = models.Count, firstEffect = effects.Count;
        bool carriesShape = false;
        WorldPose pose = parent.Then(node.Transform);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ShapeRenderer shape)
            {
                carriesShape = true;
                if (shape.Visible && PlacedShape.TryPlace(shape, pose, out PlacedShape placed)) BatchOf(node.Parent ?? node).Add(placed);
            }
            else if (components[i] is ParticleEffect effect) effects.Add(effect);
        }
        for (int i = 0; i < children.Count; i++) Walk(children[i], pose, moved, since);
        // A shape of its own belongs to its parent's model, outside the subtree: such a subtree cannot stand alone.
        // Roots are their own models' owners. Subtrees that change every frame are not worth remembering.
        if (still && (!carriesShape || node.Parent is null))
        {
            spans[node] = new SubtreeSpan(frame, firstModel, models.Count - firstModel, firstEffect, effects.Count - firstEffect);
        }
    }

    /// <summary>Puts a still subtree's models and effects of the last walk into this one.</summary>
    private SubtreeSpan Repeat(in SubtreeSpan last)
    {
        int firstModel = models.Count, firstEffect = effects.Count;
        for (int i = 0; i < last.ModelCount; i++)
        {
            ModelBatch batch = lastModels[last.FirstModel + i];
            // Met twice in one walk, its shapes would be gathered on top of the kept ones.
            Debug.Assert(batch.SeenFrame != frame, "A remembered model was met again in the same walk.");
            batch.Keep(frame);
            models.Add(batch);
        }
        for (int i = 0; i < last.EffectCount; i++) effects.Add(lastEffects[last.FirstEffect + i]);
        return new SubtreeSpan(frame, firstModel, last.ModelCount, firstEffect, last.EffectCount);
    }

    private ModelBatch BatchOf(SceneObject owner)
    {
        if (ReferenceEquals(owner, lastOwner)) return lastBatch!;
        if (!batches.TryGetValue(owner, out ModelBatch? batch))
        {
            batch = spare.Count > 0 ? spare.Pop() : new ModelBatch(seenAlong, hidden);
            batches.Add(owner, batch);
        }
        if (batch.SeenFrame != frame) models.Add(batch);
        batch.Begin(frame);
        lastOwner = owner;
        lastBatch = batch;
        return batch;
    }

    /// <summary>Lets go of the models not met this frame; true when there were any.</summary>
    private bool LetGo()
    {
        // Each model met is in the list once, so when the counts agree every model was met.
        if (models.Count == batches.Count) return false;
        foreach ((SceneObject owner, ModelBatch batch) in batches)
        {
            if (batch.SeenFrame != frame) gone.Add(owner);
        }
        foreach (SceneObject owner in gone)
        {
            batches.Remove(owner, out ModelBatch? batch);
            batch!.Cell?.Remove(batch);
            batch.Reset();
            spare.Push(batch);
        }
        gone.Clear();
        return true;
    }

    private void SweepSpans()
    {
        foreach ((SceneObject node, SubtreeSpan span) in spans)
        {
            if (span.Frame != frame) spans.Remove(node);
        }
    }

    /// <summary>A subtree's stretch of the walk's lists, and the frame it was taken in.</summary>
    private readonly record struct SubtreeSpan(int Frame, int FirstModel, int ModelCount, int FirstEffect, int EffectCount);
}
