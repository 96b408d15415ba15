using System.Reflection;

namespace TAVI;

/// <summary>Marks an offer class of which the scene loader makes one object by itself.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeSceneOfferAttribute : Attribute
{
    private static readonly PerRun<List<Type>> _declared = new(() => []);

    internal static IEnumerable<Type> Declared => _declared.Value.Distinct();

    /// <summary>Declares a module's marked classes; a start-up routine does so before the first scene.</summary>
    public static void DeclareMarkedIn(Assembly module) =>
        Declare(module.GetTypes().Where(type => type.IsDefined(typeof(InitializeSceneOfferAttribute))));

    public static void Declare(params IEnumerable<Type> offerClasses) => _declared.Value.AddRange(offerClasses);
}
