/*
 * Keeps copies of a template in two lists, in use and free. GetObjInPool takes the longest-waiting
 * free node and makes a copy only when none is free; RemoveObj sends it back to the end of the
 * queue.
 */
namespace ZR_Library.Common;

/// <summary>A pool of copies of one node. It neither activates nor resets them: its listeners do that.</summary>
public sealed class ObjectPool(Node template, Node spawnerTrans)
{
    public event Action<Node>? OnObjRemoved;

    public List<Node> ListCurrent { get; } = [];

    public List<Node> ListAvailable { get; } = [];

    public void InitantiateObj() => ListAvailable.Add(template.Copy(spawnerTrans));

    public Node GetObjInPool()
    {
        if (ListAvailable.Count == 0)
        {
            InitantiateObj();
        }

        ListCurrent.Add(ListAvailable[0]);
        ListAvailable.RemoveAt(0);
        return ListCurrent[^1];
    }

    public void RemoveObj(Node obj)
    {
        // A node that is not in use is ignored, so a second return neither lists it twice nor
        // raises the event again.
        if (ListCurrent.Remove(obj))
        {
            ListAvailable.Add(obj);
            obj.SetParent(spawnerTrans);
            OnObjRemoved?.Invoke(obj);
        }
    }

    public void RemoveAllCurrentObj()
    {
        while (ListCurrent is [var first, ..])
        {
            RemoveObj(first);
        }
    }

    public void DestroyListAvailable()
    {
        // Nodes in use are not touched.
        ListAvailable.ForEach(obj => obj.Destroy());
        ListAvailable.Clear();
    }
}
