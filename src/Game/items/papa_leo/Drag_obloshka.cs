namespace SleepyHouse.Items;

/// <summary>The book's cover. It stays where it is let go.</summary>
public sealed class Drag_obloshka() : Printout(halfWidth: 4.2f)
{
    protected override bool GlidesHome => false;
}
