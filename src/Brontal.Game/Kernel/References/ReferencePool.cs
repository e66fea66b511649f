/*
 * Routes each request to the collection of the object's class, which CollectionOf creates on first
 * use. Release and the overloads that take a Type go through CheckedCollectionOf first, while the
 * generic ones rely on their constraints. For these requests the lock on s_ReferenceCollections
 * covers only the lookup; the collection then works under its own lock.
 */
namespace VodoRizi.Runtime;

/// <summary>The process-wide pool of short-lived records, with one queue per class; any thread may use it.</summary>
public static partial class ReferencePool
{
    private static readonly Dictionary<Type, ReferenceCollection> s_ReferenceCollections = [];

    /// <summary>The number of classes used so far.</summary>
    public static int Count => s_ReferenceCollections.Count;

    public static T Acquire<T>() where T : class, IReference, new() => (T)CollectionOf(typeof(T)).Acquire();

    public static IReference Acquire(Type referenceType) => CheckedCollectionOf(referenceType).Acquire();

    /// <summary>Clears the object and queues it; the caller must not touch it afterwards.</summary>
    public static void Release(IReference reference)
    {
        if (reference is null)
            throw new Exception("Reference is invalid.");
        // The runtime class picks the queue, so a NormalTimerAction released through a TimerBase
        // variable goes back among the NormalTimerAction objects.
        CheckedCollectionOf(reference.GetType()).Release(reference);
    }

    public static void Add<T>(int count) where T : class, IReference, new() => CollectionOf(typeof(T)).Add(count);

    public static void Add(Type referenceType, int count) => CheckedCollectionOf(referenceType).Add(count);

    public static void Remove<T>(int count) where T : class, IReference => CollectionOf(typeof(T)).Remove(count);

    public static void Remove(Type referenceType, int count) => CheckedCollectionOf(referenceType).Remove(count);

    /// <summary>
    /// The collection stops at an empty queue, so the largest int means all idle objects.
    /// </summary>
    public static void RemoveAll<T>() where T : class, IReference => Remove<T>(int.MaxValue);

    public static void RemoveAll(Type referenceType) => Remove(referenceType, int.MaxValue);

    /// <summary>Forgets every class and its idle objects; objects that are handed out stay valid.</summary>
    public static void ClearAll()
    {
        // An object released after this goes into a new collection, whose counts start from zero.
        lock (s_ReferenceCollections)
            s_ReferenceCollections.Clear();
    }

    public static ReferencePoolInfo[] GetAllReferencePoolInfos()
    {
        lock (s_ReferenceCollections)
            return [.. s_ReferenceCollections.Values.Select(collection => collection.Info)];
    }

    private static ReferenceCollection CheckedCollectionOf(Type referenceType)
    {
        if (referenceType is null)
            throw new Exception("Reference type is invalid.");
        // IsClass is false for interfaces and structs, so a struct that implements IReference is
        // refused here.
        if (!referenceType.IsClass || referenceType.IsAbstract)
            throw new Exception("Reference type is not a non-abstract class type.");
        if (!referenceType.IsAssignableTo(typeof(IReference)))
            throw new Exception(Utility.TextAPI.Format("Reference type '{0}' is invalid.", referenceType.FullName));
        return CollectionOf(referenceType);
    }

    private static ReferenceCollection CollectionOf(Type referenceType)
    {
        lock (s_ReferenceCollections)
        {
            // Lookup and insertion share one lock, so two threads that first use a class together
            // get the same collection.
            if (!s_ReferenceCollections.TryGetValue(referenceType, out var collection))
                s_ReferenceCollections.Add(referenceType, collection = new ReferenceCollection(referenceType));
            return collection;
        }
    }
}
