namespace SleepyHouse.Items;

/// <summary>Blinks the drum's halo while dirty laundry is carried.</summary>
public sealed class Mercanie_halo_2 : Published<Mercanie_halo_2>
{
    private readonly HaloBlink _blink = new();

    public void Start_Merc() => _blink.IsOn = true;

    public void Stop_Merc() => _blink.Stop();

    protected override void OnStart() => _blink.Halo = MamaDgosiRoom_Controller.Instance.halo_2;

    protected override void OnUpdate() => _blink.Step();
}
