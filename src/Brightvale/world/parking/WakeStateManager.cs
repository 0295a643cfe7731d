using System.Collections;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>
/// Nothing of the street is saved: once the first three tutorial steps are done, start-up parks parking level × 3
/// cars on the ground and puts their drivers mid-tour beside random shops.
/// </summary>
public sealed class WakeStateManager : Behaviour
{
    public ParkingLot? parkingLot { get; set; }

    public string path_car { get; set; } = Car.PoolPath;

    protected override void Start()
    {
        bool[] steps = PlayerManager.Record.TutorialSteps;
        if (steps.Length >= 3 && steps[0] && steps[1] && steps[2]) StartCoroutine(WakeAll());
    }

    private IEnumerator WakeAll()
    {
        yield return new WaitForSeconds(0.02f);
        int cars = ParkingLot.ParkingLevel * 3;
        for (int i = 0; i < cars; i++) CreatOneCarAndPerson();
    }

    /// <summary>A car parked at once and its driver on the street; a car that finds no place goes back, and its driver is skipped.</summary>
    private void CreatOneCarAndPerson()
    {
        if (parkingLot is null || MyPool.spawn?.Invoke(path_car, true) is not { } taken || taken.GetComponent<Car>() is not { } car) return;
        taken.SceneObject.SetParent(ObjSelfManagement.instance?.traffic?.SceneObject);
        if (!parkingLot.WakeAdd(car))
        {
            MyPool.reSpawn?.Invoke(taken, true);
            return;
        }
        if (MyPool.spawn?.Invoke(Person.PoolPath, true) is not { } man || man.GetComponent<Person>() is not { } person) return;
        man.SceneObject.SetParent(ObjSelfManagement.instance?.people?.SceneObject);
        car.WakeLinlPerson(person);
    }
}
