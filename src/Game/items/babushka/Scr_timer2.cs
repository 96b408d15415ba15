namespace SleepyHouse.Items;

/// <summary>Keeps the large timer's text above the room's pictures.</summary>
public sealed class Scr_timer2 : Component
{
    protected override void OnStart() => Owner.Get<WorldText>().Order = 200;
}
