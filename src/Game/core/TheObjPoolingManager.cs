using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Core;

/// <summary>
/// The scene's object pools: effects, projectiles and icons are copied from their templates once, switched off,
/// and handed out again instead of being created and destroyed during play. Pools are fetched by
/// <see cref="TheEnumManager.POOL"/> value, so <see cref="thisPoolManager"/> holds them in value order.
/// </summary>
public partial class TheObjPoolingManager : GameBehaviour
{
    public static TheObjPoolingManager? Instance { get => Singleton<TheObjPoolingManager>.Value; set => Singleton<TheObjPoolingManager>.Value = value; }

    public TheGeneric_ObjPool thisPoolManager = new();

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
        thisPoolManager.Init();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>A free copy from the pool of that kind, scaled and still switched off; null when the scene has no such pool.</summary>
    public static GameObject? Take(TheEnumManager.POOL pool, float scale = 1f)
    {
        var pools = Instance?.thisPoolManager;
        if (pools == null || (int)pool >= pools.iTotalItem) return null;
        return pools._list[(int)pool].GetObj(scale);
    }

    public sealed class TheGeneric_ObjPool : TheGeneric<ObjPool>
    {
        public void Init()
        {
            for (int i = 0; i < _list.Count; i++) _list[i].Init();
        }
    }

    public sealed class ObjPool
    {
        public TheEnumManager.POOL eKindOfPool;
        public GameObject? objPrefab;
        public List<GameObject> LIST_OBJ = new();
        public int iTotalObject;
        public GameObject? _obj;
        public Vector3 vOne = Vector3.One;

        public void Init()
        {
            LIST_OBJ = new List<GameObject>();
            for (int i = 0; i < iTotalObject; i++)
            {
                var copy = MakeCopy();
                if (copy != null) LIST_OBJ.Add(copy);
            }
        }

        /// <summary>
        /// The first switched-off copy (destroyed copies are skipped); when every copy is in use the pool grows by
        /// one. The copy comes back switched off: the caller places it and switches it on.
        /// </summary>
        public GameObject? GetObj(float scale)
        {
            GameObject? found = null;
            int count = Math.Min(iTotalObject, LIST_OBJ.Count);
            for (int i = 0; i < count; i++)
            {
                var candidate = LIST_OBJ[i];
                if (IsGone(candidate)) continue;
                if (!candidate.activeSelf) { found = candidate; break; }
            }
            if (found == null)
            {
                found = MakeCopy();
                if (found == null) return null;
                LIST_OBJ.Add(found);
                iTotalObject++;
            }
            _obj = found;
            found.transform.localScale = vOne * scale;
            return found;
        }

        /// <summary>Switches off every copy that is in use.</summary>
        public void Hide()
        {
            int count = Math.Min(iTotalObject, LIST_OBJ.Count);
            for (int i = 0; i < count; i++)
            {
                var copy = LIST_OBJ[i];
                if (!IsGone(copy) && copy.activeSelf) copy.SetActive(false);
            }
        }

        private GameObject? MakeCopy()
        {
            if (objPrefab == null) return null;
            var copy = GameObject.Instantiate(objPrefab);
            copy.SetActive(false);
            return copy;
        }

        private static bool IsGone(GameObject? obj) => !obj.IsAlive();
    }
}
