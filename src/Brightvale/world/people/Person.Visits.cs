using System.Collections;
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>What shops, facilities, doors and obstacles tell a customer while it visits them.</summary>
public sealed partial class Person
{
    /// <summary>Walk to <paramref name="next"/> and stand there, turning to <paramref name="pos"/> when <paramref name="l"/> is set.</summary>
    public void MoveNext(Vector3 next, bool l, Vector3 pos)
    {
        FaceModel(next - tr_self.Position);
        path.Clear();
        path.Add(next);
        targetPoint = null;
        guid.Clear();
        lookedArround = l;
        LookPos = pos;
    }

    public void AddNavPoint(Vector3 point) => path.Add(point);

    /// <summary>Seated inside a shop: it walks in, fades out and no trigger sees it.</summary>
    public void ShopingOnTheStore(Vector3 vec)
    {
        MoveNext(vec, false, Vector3.Zero);
        MaterialCopyFadeClear(0f, 1f, false);
        MoneyIsTight(false);
    }

    /// <summary>Seated at an open-air spot: it walks there, stays visible and turns to <paramref name="uf"/>.</summary>
    public void ShoppingOnTheUnderSkyStore(Vector3 vec, Vector3 uf)
    {
        LookPos = uf;
        lookedArround = true;
        targetPoint = vec;
        path.Add(vec);
        MoneyIsTight(false);
    }

    /// <summary>Seated at an open-air spot reached through way points.</summary>
    public void ShoppingOnTheUnderSkyStore(List<Vector3> vec, Vector3 uf)
    {
        LookPos = uf;
        targetPoint = null;
        lookedArround = true;
        path.AddRange(vec);
        MoneyIsTight(false);
    }

    public void UnderSkyShoppingOver()
    {
        lookedArround = false;
        if (path.Count > 0) FaceModel(path[0] - tr_self.Position);
    }

    /// <summary>A jump with an effect instead of a walk; it stands still meanwhile.</summary>
    public void StartMagicMove(Vector3 v, float wt, bool b)
    {
        magic = true;
        StartCoroutine(MagicMove(v, wt, b));
    }

    /// <summary>Onto a bench seat with a jump, turned half round to sit facing out.</summary>
    public void MagicUsingFacility(Vector3 vec)
    {
        magic = true;
        targetPoint = vec;
        StartCoroutine(MagicMove(vec, 0f, true));
        if (ModelAt(modleUse) is { } model) model.Transform.Rotation = model.Transform.Rotation * Quaternion.Euler(0f, 180f, 0f);
        MoneyIsTight(false);
    }

    public void ManShadow(bool b) => obj_shadow?.SetActive(b);

    private IEnumerator MagicMove(Vector3 v, float wt, bool b)
    {
        yield return new WaitForSeconds(wt);
        prs_shock?.Play();
        MaterialCopyFadeClear(0f, 0.5f, false);
        yield return new WaitForSeconds(0.5f);
        magic = false;
        tr_self.Position = v;
        if (b) MaterialCopyFadeClear(1f, 0.5f, true);
    }

    /// <summary>Pushed along <paramref name="nm"/> by an obstacle, and slowed for a while; touching it again does not extend the slow-down.</summary>
    public void StayedObstacles(Vector3 nm)
    {
        if (!SlowlyMove && SceneObject.ActiveInHierarchy) StartCoroutine(InSlowMoving());
        tr_self.Translate(nm.Normalized * (Time.FixedDeltaTime * speed * speed_bonus * SlowBonus * 5f));
    }

    private IEnumerator InSlowMoving()
    {
        SlowlyMove = true;
        SlowBonus = 0.2f;
        yield return new WaitForSeconds(1.5f);
        SlowlyMove = false;
        SlowBonus = 1f;
    }
}
