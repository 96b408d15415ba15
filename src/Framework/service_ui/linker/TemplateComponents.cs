namespace TAVI.Linker;

/// <summary>The component of the "FadeScreen" template.</summary>
public sealed class ServiceFade : TAVI.ServiceFade;

/// <summary>The component of the "ServiceMessage" template.</summary>
public sealed class ServiceMessage : TAVI.ServiceMessage;

/// <summary>The component of the "WarningPanel" template.</summary>
public sealed class WarningPanel : TAVI.WarningPanel;

/// <summary>The concrete class of the editor's settings asset.</summary>
public sealed class EditorTAVISettingsData : TAVI.EditorTAVISettingsData;

/// <summary>The concrete class of the project's settings asset.</summary>
public sealed class ProjectSettingsContainer : TAVISettingsData;
