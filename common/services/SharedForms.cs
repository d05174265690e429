using System.Reflection;

namespace Velmor.Common;

/// <summary>
/// The one form of a generic type or method that serves every reference type it is used with, so that it can be compiled
/// before any of them asks for it.
/// </summary>
/// <remarks>
/// The runtime compiles a generic's code once for all reference types, so any reference type that meets the constraints
/// stands for those that the game uses. Instantiations over value types have code of their own and are left to their use.
/// </remarks>
internal sealed class SharedForms(IReadOnlyList<Type> candidates)
{
    private readonly Dictionary<Type, Type?> chosen = [];

    /// <returns>The type itself, its shared form, or nothing where no reference type fits it.</returns>
    public Type? Of(Type type) =>
        !type.IsGenericTypeDefinition ? type
        : Arguments(type.GetGenericArguments()) is { } arguments ? Try(() => type.MakeGenericType(arguments)) : null;

    /// <returns>The method itself, its shared form, or nothing where no reference type fits it.</returns>
    public MethodBase? Of(MethodBase method) =>
        method is not MethodInfo { IsGenericMethodDefinition: true } generic ? method
        : Arguments(generic.GetGenericArguments()) is { } arguments ? Try(() => generic.MakeGenericMethod(arguments)) : null;

    private static T? Try<T>(Func<T> make)
        where T : class
    {
        try
        {
            return make();
        }
        catch (ArgumentException)
        {
            // A constraint that names another parameter, which no single choice for each parameter meets.
            return null;
        }
    }

    private Type[]? Arguments(Type[] parameters)
    {
        var arguments = parameters.Select(Argument).OfType<Type>().ToArray();
        return arguments.Length == parameters.Length ? arguments : null;
    }

    private Type? Argument(Type parameter)
    {
        if (!chosen.TryGetValue(parameter, out var argument))
        {
            argument = Fits(parameter, typeof(object)) ? typeof(object)
                : parameter.GetGenericParameterConstraints().FirstOrDefault(type => Fits(parameter, type))
                ?? candidates.FirstOrDefault(type => Fits(parameter, type));
            chosen[parameter] = argument;
        }

        return argument;
    }

    private static bool Fits(Type parameter, Type type)
    {
        var demands = parameter.GenericParameterAttributes;
        if (type.IsValueType || type.ContainsGenericParameters ||
            demands.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint) ||
            (demands.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint) &&
             (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null)))
        {
            return false;
        }

        return parameter.GetGenericParameterConstraints()
            .All(constraint => constraint.ContainsGenericParameters || type.IsAssignableTo(constraint));
    }
}
