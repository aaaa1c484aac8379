namespace Ridgeguard.Engine;

/// <summary>A piece of a <see cref="GameObject"/>: its transform, a behaviour, a renderer, a collider.</summary>
public abstract class Component
{
    private GameObject? owner;
    // An object keeps its transform for life; holding it here spares the drawing walk a visit to the object.
    private Transform? ownTransform;

    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
    public Transform transform => ownTransform ?? gameObject.transform;

    public string name
    {
        get => gameObject.name;
        set => gameObject.name = value;
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    /// <summary>True once the component or its object was destroyed.</summary>
    public bool isDestroyed { get; internal set; }

    internal void Attach(GameObject target)
    {
        owner = target;
        ownTransform = target.transform;
    }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren(results, includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Called on the copy after <see cref="GameObject.Instantiate(GameObject)"/> copied the fields and remapped references.</summary>
    protected internal virtual void OnCloned(Component original) { }

    internal Component CloneShallow() => (Component)MemberwiseClone();

    public override string ToString() => owner == null ? GetType().Name : $"{GetType().Name} on '{owner.name}'";
}
