using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim.Pooling;

// Building the pools: from the definitions (Prebake) or by adopting pools already under the manager.
public abstract partial class PoolManagerBase
{
    private const string k_PoolHolderName = "Pool Holder";

    /// <summary>Throws away whatever pools exist and builds them afresh from <see cref="PoolItemsDefinition"/>.</summary>
    public void Prebake()
    {
        RemoveTransforms();
        CreateTransforms();
    }

    /// <summary>Adopts the pools already present under this manager (see <see cref="RebuildLists"/>).</summary>
    public void CreateFromExistingTransforms()
    {
        ClearLists();
        RebuildLists();
    }

    /// <summary>Destroys every child of the manager's object at once, last first, then forgets the lists.</summary>
    public void RemoveTransforms()
    {
        for (int i = Transform.ChildCount - 1; i >= 0; i--) Transform.GetChild(i).GameObject.DestroyImmediate();
        PoolHolder = null;
        ClearLists();
    }

    public void ClearLists()
    {
        ActiveObjects.Clear();
        AvailableObjects.Clear();
        PoolHolderType.Clear();
    }

    /// <summary>Creates "Pool Holder", a parent per type and the initial copies, all inactive.</summary>
    public void CreateTransforms()
    {
        var holder = new GameObject(k_PoolHolderName, World);
        holder.Transform.SetParent(Transform, worldPositionStays: false);
        PoolHolder = holder.Transform;

        foreach (KeyValuePair<ePoolType, PoolConfig> pair in PoolItemsDefinition)
        {
            ePoolType type = pair.Key;
            PoolConfig config = pair.Value;
            var typeParent = new GameObject(type.ToString(), World);
            typeParent.Transform.SetParent(PoolHolder, worldPositionStays: false);
            PoolHolderType[type] = typeParent.Transform;

            var copies = new List<GameObject>();
            for (int n = 0; n < config.InitialQuantity; n++)
            {
                if (config.UseList)
                {
                    for (int i = 0; i < config.TemplateList.Count; i++) AddInitialCopy(config.TemplateList[i], type, n, typeParent.Transform, copies);
                }
                else
                {
                    AddInitialCopy(config.Template, type, n, typeParent.Transform, copies);
                }
            }
            AvailableObjects[type] = copies;
            ActiveObjects[type] = [];
        }
    }

    /// <summary>
    /// Takes the pools that already exist under the manager: per type, the descendant named after it
    /// and its children, in order.
    /// </summary>
    public void RebuildLists()
    {
        foreach (KeyValuePair<ePoolType, PoolConfig> pair in PoolItemsDefinition)
        {
            ePoolType type = pair.Key;
            var available = new List<GameObject>();
            GameObject? typeParent = GameObject.FindChild(type.ToString());
            if (typeParent is not null)
            {
                PoolHolderType[type] = typeParent.Transform;
                for (int i = 0; i < typeParent.Transform.ChildCount; i++) available.Add(typeParent.Transform.GetChild(i).GameObject);
            }
            AvailableObjects[type] = available;
            ActiveObjects[type] = [];
        }
    }

    private void AddInitialCopy(PoolTemplate? i_Template, ePoolType i_Type, int i_N, Transform i_Parent, List<GameObject> i_Copies)
    {
        GameObject? copy = i_Template?.Invoke(World);
        if (copy is null) return;
        copy.SetActive(false);
        copy.Name = PoolName(i_Type) + i_N.ToString(System.Globalization.CultureInfo.InvariantCulture);
        copy.Transform.SetParent(i_Parent, worldPositionStays: false);
        i_Copies.Add(copy);
    }
}
