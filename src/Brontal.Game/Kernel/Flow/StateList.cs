namespace VodoRizi.Runtime;

/// <summary>Builds the states of a machine from the class names that the first scene lists.</summary>
internal static class StateList
{
    /// <summary>One state per name; a name that yields none is logged and leaves its slot empty.</summary>
    public static TState?[] Create<TState>(List<string> typeNames, string notFound, string notCreated) where TState : class
    {
        var states = new TState?[typeNames.Count];
        for (var i = 0; i < states.Length; i++)
        {
            var type = Utility.Assembly.GetType(typeNames[i]);
            states[i] = type is null ? null : (TState?)Activator.CreateInstance(type);
            if (states[i] is null)
                GameEntry.Logger.Error(type is null ? notFound : notCreated, typeNames[i]);
        }
        return states;
    }
}
