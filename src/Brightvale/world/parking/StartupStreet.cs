using System.Collections;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>
/// Nothing of the street is saved: once the first three tutorial steps are done, start-up parks parking level × 3
/// cars on the ground and puts their drivers mid-tour beside random shops.
/// </summary>
public sealed class StartupStreet : Behaviour
{
    public ParkingLot? ParkingLot { get; set; }

    public string CarPoolPath { get; set; } = Car.PoolPath;

    protected override void Start()
    {
        bool[] tutorialSteps = PlayerManager.Record.TutorialSteps;
        if (tutorialSteps.Length >= 3 && tutorialSteps[0] && tutorialSteps[1] && tutorialSteps[2]) StartCoroutine(ParkStartupCars());
    }

    private IEnumerator ParkStartupCars()
    {
        yield return new WaitForSeconds(0.02f);
        int cars = ParkingLot.ParkingLevel * 3;
        for (int i = 0; i < cars; i++) CreateParkedCarAndDriver();
    }

    /// <summary>A car parked at once and its driver on the street; a car that finds no place goes back, and its driver is skipped.</summary>
    private void CreateParkedCarAndDriver()
    {
        if (ParkingLot is null || PoolService.Callbacks.Take?.Invoke(CarPoolPath, true) is not { } taken || taken.GetComponent<Car>() is not { } car) return;
        taken.SceneObject.SetParent(StreetService.Instance?.TrafficParent?.SceneObject);
        if (!ParkingLot.ParkAtStartup(car))
        {
            PoolService.Callbacks.Return?.Invoke(taken, true);
            return;
        }
        if (PoolService.Callbacks.Take?.Invoke(Person.PoolPath, true) is not { } takenDriver || takenDriver.GetComponent<Person>() is not { } person) return;
        takenDriver.SceneObject.SetParent(StreetService.Instance?.CustomerParent?.SceneObject);
        car.ParkWithDriverOut(person);
    }
}
