using BenchmarkDotNet.Attributes;
using Brightvale.Platform;

namespace Brightvale.Bench;

/// <summary>One frame with 1,000 tweens running: half moves, a quarter turns, a quarter number tweens.</summary>
[MemoryDiagnoser]
public class TweenBench
{
    private Engine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine(seed: 1);
        float sink = 0f;
        for (int i = 0; i < 1000; i++)
        {
            var obj = new SceneObject($"t{i}");
            switch (i % 4)
            {
                case 0:
                case 1:
                    obj.Transform.TweenMove(new Vector3(i, 10f, 0f), 2f).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 2:
                    obj.Transform.TweenLocalRotate(new Vector3(0f, 0f, -720f), 4f).SetEase(Ease.Linear).SetLoops(-1);
                    break;
                default:
                    engine.Tweens.To(() => sink, v => sink = v, 1f, 29.9f, obj).SetEase(Ease.InOutSine).SetLoops(-1);
                    break;
            }
        }
        // Let every tween read its start value before measuring.
        engine.Tick(1.0 / 60.0);
    }

    [Benchmark]
    public void OneFrame() => engine.Tick(1.0 / 60.0);
}
