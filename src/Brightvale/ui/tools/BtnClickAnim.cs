using System.Collections;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>
/// Press feedback of a button: a button showing the bright button picture shrinks while pressed and grows back when
/// the pointer leaves it, and every button held down repeats its action, faster and faster, on top of its own click.
/// </summary>
public sealed class BtnClickAnim : Behaviour
{
    /// <summary>The bright button picture; only buttons that show it shrink when pressed.</summary>
    public const string BrightPicture = "kit/button_bright";

    private const float iniSubT = 0.2f;
    private const float minSubT = 0.075f;
    private const float SubStep = 0.015f;
    private static readonly Vector3 Small = new(0.85f, 0.85f, 0.85f);

    private RectTransform? rect;
    private Image? img;
    private Button? btn;
    private PointerEventTrigger? et;
    private bool stay;
    private bool tweenPlay;
    private bool tweenPlayBack;
    private float subT;
    private Coroutine? hold;
    private Tween? scaling;

    public void ToTheStateSmall() => ScaleTo(Small);

    /// <summary>Back to full size; the goods screen calls it for its upgrade buttons.</summary>
    public void ToTheStateBig() => ScaleTo(Vector3.One);

    protected override void Awake()
    {
        rect = GetComponent<RectTransform>();
        img = GetComponent<Image>();
        btn = GetComponent<Button>();
        et = GetComponent<PointerEventTrigger>() ?? SceneObject.AddComponent<PointerEventTrigger>();
        et.Add(PointerEventKind.Down, Press);
        et.Add(PointerEventKind.Exit, Exit);
        et.Add(PointerEventKind.Drag, Release);
        et.Add(PointerEventKind.Up, Release);
    }

    private void Press(PointerEventData data)
    {
        tweenPlay = img?.Sprite?.Name == BrightPicture;
        if (tweenPlay)
        {
            tweenPlayBack = true;
            ToTheStateSmall();
        }
        stay = true;
        subT = iniSubT;
        // A quick second press must not leave the first press's repeats running beside its own.
        StopCoroutine(hold);
        hold = StartCoroutine(Hold());
    }

    private void Exit(PointerEventData data)
    {
        if (tweenPlayBack)
        {
            tweenPlayBack = false;
            ToTheStateBig();
        }
        stay = false;
    }

    private void Release(PointerEventData data) => stay = false;

    private IEnumerator Hold()
    {
        yield return new WaitForSeconds(subT);
        while (true)
        {
            if (!stay)
            {
                yield return null;
                yield break;
            }
            btn?.Submit();
            yield return new WaitForSeconds(subT);
            if (subT > minSubT) subT -= SubStep;
        }
    }

    private void ScaleTo(Vector3 scale)
    {
        if (rect is null) return;
        scaling?.Kill();
        scaling = rect.Transform.TweenScale(scale, 0.2f);
    }
}
