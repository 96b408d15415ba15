namespace TAVI;

/// <summary>Lets sound sources outside a group add their own matches to a count. A null name means every sound.</summary>
public delegate void CounterCallback(string? snd_name, ref int counter);
