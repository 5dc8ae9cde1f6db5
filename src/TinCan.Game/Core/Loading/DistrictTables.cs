using System.Reflection;
using System.Runtime.CompilerServices;

namespace TinCan.Game.Core.Loading;

/// <summary>
/// The districts' fixed tables, such as their looks, their motions, their traffic and the places on their streets, which a
/// type makes the first time it is used: made while the game loads, instead of in the middle of a district's first opening.
/// </summary>
public static class DistrictTables
{
    const string Districts = "TinCan.Game.Districts";

    /// <summary>
    /// The types of the districts whose statics are made once and never change, and hold no part of a scene: making them
    /// early, on another thread, cannot be told from making them when they are first used.
    /// </summary>
    public static IEnumerable<Type> Fixed() => typeof(DistrictTables).Assembly.GetTypes().Where(type =>
        type.Namespace?.StartsWith(Districts, StringComparison.Ordinal) == true && type.TypeInitializer is not null &&
        !type.ContainsGenericParameters &&
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).All(field =>
            field.IsLiteral || (field.IsInitOnly && !typeof(SceneObject).IsAssignableFrom(field.FieldType))));

    public static void Make()
    {
        foreach (var type in Fixed()) RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }
}
