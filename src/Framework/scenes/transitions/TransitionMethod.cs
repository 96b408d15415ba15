namespace TAVI;

/// <summary>How the older switch calls choose their fade.</summary>
public enum TransitionMethod
{
    /// <summary>As the project settings say.</summary>
    Default = 0,
    Tween = 1,
    None = 2,
}
