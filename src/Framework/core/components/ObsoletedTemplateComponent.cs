namespace TAVI;

/// <summary>Marks a template that must no longer be used: a copy reports itself and hides.</summary>
public sealed class ObsoletedTemplateComponent : Component
{
    public string comment { get; init; } = "";

    protected override void OnStart()
    {
        Log.Error($"Game object {Owner.Name} on scene {SceneLoaderBase.GetCurrentSceneName()} are obsoleted: {comment}");
        Owner.Hide();
    }
}
