using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Makes ready the methods of assemblies on a thread of its own, so that the first ring broken or piece built does not
/// wait on the frame's thread. Code that was compiled ahead is bound, with the types that it names, and code that was
/// not, such as a generic type's for a struct, is compiled. Nothing is called, and no type initialiser runs.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    private const MethodImplAttributes NoBody =
        MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime | MethodImplAttributes.Native;

    private static readonly HashSet<Assembly> Started = [];

    /// <summary>Starts compiling, in the order given, each assembly once a process. The thread ends when all is compiled.</summary>
    public static void Start(IReadOnlyList<Assembly> assemblies)
    {
        Assembly[] fresh;
        lock (Started)
            fresh = [.. assemblies.Where(Started.Add)];
        if (fresh.Length == 0)
            return;

        new Thread(() => Compile(fresh))
        {
            Name = "Precompiler",
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        }.Start();
    }

    /// <summary>
    /// Compiles every method with a body: those of generic types and generic methods for any class, and those of the
    /// assemblies' own generic types for the structs that their fields and signatures name.
    /// </summary>
    public static void Compile(IReadOnlyList<Assembly> assemblies)
    {
        var closed = new HashSet<Type>();
        foreach (var assembly in assemblies)
        {
            foreach (var type in TypesOf(assembly))
            {
                if (Instantiation(type.IsGenericTypeDefinition ? type.GetGenericArguments() : []) is { } arguments)
                    Try(() => PrepareAll(type, arguments));
                Try(() => FindStructInstances(type, assemblies, closed));
            }
        }

        foreach (var type in closed)
        {
            RuntimeTypeHandle[] arguments = [.. type.GenericTypeArguments.Select(argument => argument.TypeHandle)];
            Try(() => PrepareAll(type.GetGenericTypeDefinition(), arguments));
        }
    }

    /// <summary>
    /// What cannot be compiled ahead, such as a class that meets no constraint or a type that names an absent assembly,
    /// compiles on its first call, as it would without: a thread of its own must not end the game by failing.
    /// </summary>
    private static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // Passed over.
        }
    }

    private static void PrepareAll(Type type, RuntimeTypeHandle[] arguments)
    {
        foreach (var method in type.GetMethods(Declared))
            Prepare(method, arguments);
        foreach (var constructor in type.GetConstructors(Declared))
            Prepare(constructor, arguments);
    }

    /// <summary>Code that is shared by every class is not shared with a struct: each struct gets its own.</summary>
    private static void FindStructInstances(Type type, IReadOnlyList<Assembly> assemblies, HashSet<Type> found)
    {
        foreach (var field in type.GetFields(Declared))
            Visit(field.FieldType);
        foreach (var method in type.GetMethods(Declared))
        {
            Visit(method.ReturnType);
            foreach (var parameter in method.GetParameters())
                Visit(parameter.ParameterType);
        }

        void Visit(Type named)
        {
            if (named.HasElementType)
            {
                Visit(named.GetElementType()!);
                return;
            }
            if (!named.IsConstructedGenericType || named.ContainsGenericParameters)
                return;

            foreach (var argument in named.GenericTypeArguments)
                Visit(argument);
            var definition = named.GetGenericTypeDefinition();
            bool ours = definition == typeof(Nullable<>) || assemblies.Contains(definition.Assembly);
            if (ours && named.GenericTypeArguments.Any(argument => argument.IsValueType))
                found.Add(named);
        }
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types.OfType<Type>();
        }
    }

    private static void Prepare(MethodBase method, RuntimeTypeHandle[] typeArguments)
    {
        if (method.IsAbstract || (method.MethodImplementationFlags & NoBody) != 0 || method.IsConstructedGenericMethod)
            return;
        if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0 || method is ConstructorInfo { IsStatic: true })
            return;

        var methodArguments = method.IsGenericMethodDefinition ? Instantiation(method.GetGenericArguments()) : [];
        if (methodArguments is null)
            return;

        Try(() =>
        {
            // A method that implements an interface is passed over unless its entry point has been asked for first.
            if (typeArguments.Length == 0 && methodArguments.Length == 0)
                _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. typeArguments, .. methodArguments]);
        });
    }

    /// <summary>
    /// A class for each generic parameter, which gets the code that every class shares, or null where a parameter
    /// takes only structs, whose code is made for each.
    /// </summary>
    private static RuntimeTypeHandle[]? Instantiation(Type[] parameters)
    {
        if (parameters.Length == 0)
            return [];

        var handles = new RuntimeTypeHandle[parameters.Length];
        for (int index = 0; index < parameters.Length; index++)
        {
            var parameter = parameters[index];
            if ((parameter.GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0)
                return null;

            var baseType = parameter.GetGenericParameterConstraints().FirstOrDefault(type => type.IsClass);
            if (baseType is { ContainsGenericParameters: true })
                return null;
            handles[index] = (baseType ?? typeof(object)).TypeHandle;
        }
        return handles;
    }
}
