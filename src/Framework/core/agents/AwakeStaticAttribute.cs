using System.Reflection;

namespace TAVI;

/// <summary>Marks a static method as a start-up routine. It runs before the first scene, whatever the argument says.</summary>
[Obsolete("Add the routine to AppDefinition.BeforeFirstScene or AppDefinition.AfterFirstScene instead.")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class AwakeStaticAttribute(bool before_all) : Attribute
{
    public bool BeforeAll => before_all;

    /// <summary>Adds the marked methods of a class to the application's start-up.</summary>
    public static void Register(AppDefinition app, Type owner) => app.BeforeFirstScene.AddRange(
        owner.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(AwakeStaticAttribute)))
            .Select(method => method.CreateDelegate<Action>()));
}
