using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// A node of the scene: a name, a tag, a collider layer, a transform and components.
/// Objects made with <c>new GameObject(name)</c> live in the running scene; template objects
/// (<see cref="CreateTemplate"/>) never run and serve only as the source of <see cref="Instantiate(GameObject)"/>.
/// </summary>
public sealed class GameObject
{
    public string name;
    public string tag = "Untagged";
    public int layer;

    /// <summary>
    /// The transform comes first, at index 0, and the others follow in the order they were added.
    /// Instantiate of a component relies on these positions.
    /// </summary>
    internal readonly List<Component> components = new();
    private bool active = true;
    /// <summary>
    /// Set only on the top object of a template; those below it are dormant because walks up the
    /// tree reach this flag.
    /// </summary>
    private bool templateRoot;
    internal Runtime? runtime;
    internal bool keepOnSceneLoad;

    public Transform transform { get; private set; }
    public bool isDestroyed { get; internal set; }
    public bool activeSelf => active;

    /// <summary>True for objects of a template tree: they never wake, update or draw.</summary>
    public bool isTemplate => transform.root.gameObject.templateRoot;

    /// <summary>
    /// Walks from the object to its root on each call, so the cost grows with depth. An object
    /// whose own flag is on still gives false under a parent that is off.
    /// </summary>
    public bool activeInHierarchy
    {
        get
        {
            if (isDestroyed) return false;
            for (var t = transform; t != null; t = t.parent)
            {
                var go = t.gameObject;
                if (!go.active) return false;
                if (go.templateRoot) return false;
            }
            return true;
        }
    }

    public GameObject(string name = "GameObject") : this(name, new Transform(), false) { }

    private GameObject(string name, Transform transform, bool template)
    {
        this.name = name;
        templateRoot = template;
        this.transform = transform;
        // Attach copies the object's transform into the component, so the property must be
        // assigned before this.
        transform.Attach(this);
        components.Add(transform);
        // A new object starts without a parent and so as a root; OnParentChanged takes it off the
        // list once it is parented.
        if (!template && Runtime.HasCurrent)
        {
            runtime = Runtime.Current;
            runtime.AddRoot(this);
        }
    }

    /// <summary>An object whose transform is a <see cref="RectTransform"/>-style UI transform.</summary>
    public static GameObject CreateWithTransform(string name, Transform transform, bool template = false) => new(name, transform, template);

    /// <summary>A template root: it and everything parented under it stays dormant.</summary>
    public static GameObject CreateTemplate(string name) => new(name, new Transform(), true);

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        // The constructor has already added the transform, so a second one is refused.
        if (component is Transform) throw new InvalidOperationException("an object has exactly one transform");
        component.Attach(this);
        components.Add(component);
        // Runs last, so that Awake can already find the component and its siblings. On an active
        // object Awake and OnEnable happen inside this call; on an inactive one Awake waits for
        // the first activation.
        if (component is GameBehaviour behaviour) behaviour.RefreshActivation();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].isDestroyed) return match;
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].isDestroyed) results.Add(match);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Template trees are never active, yet they may be searched, so that content can be set up
        // before it is copied.
        if (!includeInactive && !activeInHierarchy && !isTemplate) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            if (!includeInactive && !child.active) continue;
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    /// <summary>
    /// Appends without clearing, since the recursion shares one list. Only the flags from this
    /// object downwards are checked, not those of its ancestors.
    /// </summary>
    private void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !active) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].isDestroyed) results.Add(match);
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.CollectInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search starts with the object itself and ignores active flags.
        for (var t = transform; t != null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public void SetActive(bool value)
    {
        if (active == value || isDestroyed) return;
        active = value;
        // Children keep their own flags. Switching a parent off gives a live behaviour below it
        // OnDisable; switching it on again gives OnEnable but no second Awake.
        RefreshSubtree();
    }

    public bool CompareTag(string other) => tag == other;

    internal void OnParentChanged()
    {
        var rt = runtime ?? (Runtime.HasCurrent ? Runtime.Current : null);
        if (rt != null)
        {
            // A template without a parent takes the else branch too, which keeps it out of the
            // running scene.
            if (transform.parent == null && !templateRoot && !isDestroyed) rt.AddRoot(this);
            else rt.RemoveRoot(this);
        }
        // The new ancestors may be inactive or a template, so the whole subtree is checked again.
        RefreshSubtree();
    }

    /// <summary>Brings every behaviour of the subtree in line with whether it is now active.</summary>
    internal void RefreshSubtree()
    {
        // Callbacks run inside this loop and may add components. Indexing with a fresh Count copes
        // with that, where foreach would throw.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is GameBehaviour b) b.RefreshActivation();
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.RefreshSubtree();
    }

    // ---- Copies, destruction and scene membership -------------------------------------------

    public static GameObject Instantiate(GameObject template) => ObjectCloner.Clone(template, null, null, false);
    public static GameObject Instantiate(GameObject template, Transform? parent) => ObjectCloner.Clone(template, null, parent, false);
    public static GameObject Instantiate(GameObject template, Vector3 position, Transform? parent = null) => ObjectCloner.Clone(template, position, parent, false);
    /// <summary>
    /// A copy at <paramref name="position"/> under <paramref name="parent"/>, handed to <paramref name="beforeWake"/>
    /// once it exists whole and before any of its components wakes (so their Awake already sees what it set).
    /// </summary>
    public static GameObject Instantiate(GameObject template, Vector3 position, Transform? parent, Action<GameObject> beforeWake) =>
        ObjectCloner.Clone(template, position, parent, false, beforeWake);
    public static GameObject Instantiate(GameObject template, Vector2 position, Transform? parent = null) =>
        ObjectCloner.Clone(template, new Vector3(position, template.transform.localPosition.Z), parent, false);

    public static T Instantiate<T>(T component, Transform? parent = null) where T : Component
    {
        var copy = ObjectCloner.Clone(component.gameObject, null, parent, false);
        // The counterpart is found by position, so the cloner must keep the component order.
        int index = component.gameObject.components.IndexOf(component);
        return (T)copy.components[index];
    }

    /// <summary>Copies a tree into a new template (used by content loaders to keep a pristine source).</summary>
    public static GameObject InstantiateAsTemplate(GameObject source) => ObjectCloner.Clone(source, null, null, true);

    internal static GameObject NewForClone(GameObject source, Transform transformCopy, bool template)
    {
        var go = new GameObject(source.name, transformCopy, template) { tag = source.tag, layer = source.layer };
        // Written to the field rather than through SetActive, so no callback runs while the copy
        // is still being built.
        go.active = source.active;
        return go;
    }

    /// <summary>
    /// Unlike AddComponent this wakes nothing; behaviours stay asleep until a later refresh, when
    /// the copy can be complete.
    /// </summary>
    internal void AddClonedComponent(Component c)
    {
        c.Attach(this);
        components.Add(c);
    }

    /// <summary>Destroys the object and its subtree at the end of the frame (or after a delay of scaled time).</summary>
    public static void Destroy(GameObject? obj, float delay = 0f)
    {
        if (obj == null || obj.isDestroyed) return;
        // Without a runtime there is no frame end to wait for, so the object goes at once and the
        // delay is ignored.
        if (obj.runtime == null && !Runtime.HasCurrent) { obj.DestroyNow(); return; }
        (obj.runtime ?? Runtime.Current).QueueDestroy(obj, null, delay);
    }

    /// <summary>Destroys one component at the end of the frame.</summary>
    public static void Destroy(Component? component, float delay = 0f)
    {
        if (component == null || component.isDestroyed) return;
        // An object cannot exist without its transform, so destroying the transform destroys the
        // object.
        if (component is Transform) { Destroy(component.gameObject, delay); return; }
        Runtime.Current.QueueDestroy(null, component, delay);
    }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => obj.transform.root.gameObject.keepOnSceneLoad = true;

    internal void DestroyNow()
    {
        // A child queued separately may already have gone with its parent; its flag makes the
        // second call do nothing.
        if (isDestroyed) return;
        // Children first see their parent go away; every behaviour gets OnDisable then OnDestroy.
        DisableSubtreeForDestroy();
        DestroySubtree();
        // Only the top object is unlinked; the destroyed subtree below stays linked to it.
        transform.parent?.children.Remove(transform);
        (runtime ?? (Runtime.HasCurrent ? Runtime.Current : null))?.RemoveRoot(this);
    }

    private void DisableSubtreeForDestroy()
    {
        // Must come before the refresh: it makes activeInHierarchy false, so live behaviours get
        // OnDisable and those never woken stay asleep.
        isDestroyed = true;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is GameBehaviour b) b.RefreshActivation();
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.DisableSubtreeForDestroy();
    }

    private void DestroySubtree()
    {
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // The first pass has already cleared isLive, so this goes on to OnDestroy without a
            // second OnDisable, and skips OnDestroy for a behaviour that never woke.
            if (c is GameBehaviour b) b.DestroyComponentNow();
            c.isDestroyed = true;
        }
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.DestroySubtree();
    }

    internal void RemoveComponentNow(Component c)
    {
        if (c is GameBehaviour b)
        {
            // Marked first, so that the refresh sees the behaviour as gone and runs OnDisable,
            // leaving OnDestroy for the next call.
            b.isDestroyed = true;
            b.RefreshActivation();
            b.DestroyComponentNow();
        }
        c.isDestroyed = true;
        components.Remove(c);
    }

    /// <summary>The first active root object of the running scene with this name, searching depth first.</summary>
    public static GameObject? Find(string objectName)
    {
        var roots = Runtime.Current.RootObjects;
        for (int i = 0; i < roots.Count; i++)
        {
            var r = roots[i];
            if (!r.activeInHierarchy) continue;
            if (r.name == objectName) return r;
            var found = r.transform.FindDeep(objectName);
            // When the match inside this root is inactive, the search moves on to the next root.
            if (found != null && found.gameObject.activeInHierarchy) return found.gameObject;
        }
        return null;
    }

    public override string ToString() => name;
}
