namespace SleepyHouse.Items;

/// <summary>A gold coin. Its home is wherever it has rolled to.</summary>
public sealed class Drag_Coins() : DragItem(restingOrder: Order)
{
    public const int Order = 4;

    private static readonly string[] _clinks = ["j_take_coins", "j_take_coins2"];

    private Vector2 default_Scale;

    protected override SceneObject Halo => ZizeRoom_Controller.Instance.halo2;

    protected override void OnPress()
    {
        Effects.Play(Utils.GetRandomElement(_clinks));
        base.OnPress();
    }

    protected override void Lift()
    {
        // Caught on its way back, it keeps its home: a new one might be in mid-air or under a button.
        if (!status_Move_Back)
        {
            default_Scale = Owner.LocalScale;
            TakeHome();
        }

        base.Lift();
        Owner.Scaled(1);
    }

    protected override void Settle()
    {
        base.Settle();
        Owner.LocalScale = default_Scale;
    }
}
