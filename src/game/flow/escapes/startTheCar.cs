using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The car's start button: it asks the car to start.</summary>
public sealed class startTheCar : Behaviour
{
    public Button? btn1;
    public GameObject? gameController;

    protected override void Awake() => btn1?.OnClick.Add(TaskOnClick);

    public void TaskOnClick() => gameController?.GetComponent<checkTheCar>()?.startCar();
}
