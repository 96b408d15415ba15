namespace SleepyHouse.Items;

/// <summary>The printed page. One object serves for all three.</summary>
public sealed class Drag_List_print() : Printout(halfWidth: 4.9f);
