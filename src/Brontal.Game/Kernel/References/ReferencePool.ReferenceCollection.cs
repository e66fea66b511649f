/*
 * Keeps the idle objects of one class and hands them out again. Acquire and Add get new objects
 * from Create; Release and Add store objects through Enqueue, which, like TakeOldest, changes the
 * queue and the idle set together. Both helpers must run under the lock on m_References, which
 * their callers take.
 */
namespace VodoRizi.Runtime;

public static partial class ReferencePool
{
    /// <summary>The idle objects of one class, oldest first, and the counts of what happened to that class.</summary>
    private sealed class ReferenceCollection(Type referenceType)
    {
        private readonly Queue<IReference> m_References = new();

        // The same objects as the queue, so that a double release is found at once even after a burst.
        private readonly HashSet<IReference> m_Idle = new(ReferenceEqualityComparer.Instance);
        private readonly Type m_ReferenceType = referenceType;
        private int m_UsingReferenceCount;
        private int m_AcquireReferenceCount;
        private int m_ReleaseReferenceCount;
        private int m_AddReferenceCount;
        private int m_RemoveReferenceCount;

        public ReferencePoolInfo Info => new(
            Utility.TextAPI.GetFullName(m_ReferenceType, null), m_References.Count, m_UsingReferenceCount,
            m_AcquireReferenceCount, m_ReleaseReferenceCount, m_AddReferenceCount, m_RemoveReferenceCount);

        public IReference Acquire()
        {
            lock (m_References)
            {
                m_UsingReferenceCount++;
                m_AcquireReferenceCount++;
                if (m_References.Count > 0)
                    return TakeOldest();
            }
            // Reached only when nothing is idle; the lock is already given up, so a slow
            // constructor does not hold up other threads.
            return Create();
        }

        public void Release(IReference reference)
        {
            // Cleared before it is queued, so that another thread cannot acquire it with its old
            // contents.
            reference.Clear();
            lock (m_References)
            {
                // Throws on a double release before either count below is changed.
                Enqueue(reference);
                m_ReleaseReferenceCount++;
                m_UsingReferenceCount--;
            }
        }

        public void Add(int count)
        {
            lock (m_References)
            {
                for (var i = 0; i < count; i++)
                    Enqueue(Create());
            }
        }

        public void Remove(int count)
        {
            lock (m_References)
            {
                // A count beyond the idle objects just empties the queue: with 3 idle, Remove(5)
                // drops 3 and raises the removed count by 3. Zero or less does nothing.
                for (; count > 0 && m_References.Count > 0; count--)
                {
                    TakeOldest();
                    m_RemoveReferenceCount++;
                }
            }
        }

        private IReference Create()
        {
            // Interlocked because Acquire calls this outside the lock, while Add calls it inside.
            Interlocked.Increment(ref m_AddReferenceCount);
            return Activator.CreateInstance(m_ReferenceType) as IReference ?? throw new Exception("Type is invalid.");
        }

        private void Enqueue(IReference reference)
        {
            if (!m_Idle.Add(reference))
                throw new Exception("The reference has been released.");
            m_References.Enqueue(reference);
        }

        private IReference TakeOldest()
        {
            var reference = m_References.Dequeue();
            m_Idle.Remove(reference);
            return reference;
        }
    }
}
