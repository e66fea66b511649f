namespace VodoRizi.Runtime.UI;

/// <summary>A needle that every tap on its button turns further, and that then creeps back.</summary>
public sealed class RotationAngle : TapGauge
{
    [Baked] internal float addAngle = 2;
    [Baked] internal float growSpeed = 1;
    [Baked] internal float subSpeed = 1;
    [Baked] internal float MaxAngle = 26;
    [Baked] internal float MinAngle = -202;

    private protected override Motion Settings => new(MaxAngle, MinAngle, addAngle, growSpeed, subSpeed);

    private protected override void Show(float value) => SetLocalRotation(this, new Vector3(0, 0, value));
}
