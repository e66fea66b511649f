using System.Reflection;

namespace Brontal.Engine;

/// <summary>An object on one side of the host bridge, whose members the other side reaches by name.</summary>
public abstract class HostObject
{
    /// <summary>The member of a class that makes a new object of it.</summary>
    public const string Constructor = "new";

    public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

    public T? Call<T>(string method, params object?[] arguments) => (T?)Invoke(method, arguments);

    public T? Get<T>(string field) => Call<T>(field);

    public HostObject? New(params object?[] arguments) => Call<HostObject>(Constructor, arguments);

    /// <summary>Runs the member of that name. What it throws passes to the caller.</summary>
    public virtual object? Invoke(string name, object?[] arguments)
    {
        foreach (var member in GetType().GetMembers())
        {
            if (member.GetCustomAttribute<HostMemberAttribute>() is not { } exposed || (exposed.Name ?? member.Name) != name)
                continue;

            var method = member is PropertyInfo property ? property.GetMethod : member as MethodInfo;
            if (method?.GetParameters().Length == arguments.Length)
                return method.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        throw new MissingMethodException(GetType().Name, name);
    }
}
