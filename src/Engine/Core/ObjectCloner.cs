/*
 * Copies a tree in two passes, because a field may refer to an object that has not been copied
 * yet. Clone first has CopyTree build every object and component, recording original-to-copy pairs
 * in a map shared by the whole run. RemapFields then goes through the reference fields of each
 * copied component, and CopyValue swaps each value for its copy, makes one, or leaves it shared.
 * OnCloned, the caller's callback, placement and waking follow in that order. Which fields need
 * work is found by reflection once per type and cached.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Ridgeguard.Engine;

/// <summary>
/// Deep copy of an object tree. Objects and components are copied; fields are copied member by member.
/// References into the copied tree are pointed at the copies; lists and arrays become new instances;
/// instances of classes marked [Serializable] are copied by value (recursively); everything else is shared.
/// </summary>
internal static class ObjectCloner
{
    /// <summary>
    /// How a field's value is treated. Skip leaves the reference shared, while TreeRef looks it up
    /// in the map and, failing that, decides by the value's runtime type.
    /// </summary>
    private enum FieldKind { Skip, TreeRef, List, Array, SerializableObject }

    private sealed record FieldPlan(FieldInfo Field, FieldKind Kind);

    private static readonly Dictionary<Type, FieldPlan[]> plans = new();

    /// <summary>
    /// With asTemplate set the parent is ignored and nothing is woken. A position given with a
    /// parent is converted into the parent's local space; without one it becomes the local position
    /// unchanged.
    /// </summary>
    public static GameObject Clone(GameObject source, Vector3? position, Transform? parent, bool asTemplate,
        Action<GameObject>? beforeWake = null)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<(Component original, Component copy)>();
        var root = CopyTree(source, asTemplate, map, copies);

        // Needs the complete map: a component on the root may refer to one on the last child.
        foreach (var (_, copy) in copies) RemapFields(copy, map);

        // The copy exists fully before anything of it wakes.
        foreach (var (original, copy) in copies) copy.OnCloned(original);
        beforeWake?.Invoke(root);

        if (parent != null && !asTemplate)
        {
            // Place it before it wakes, so Awake already sees its final position.
            if (position.HasValue) root.transform.localPosition = parent.InverseTransformPoint(position.Value);
            root.transform.SetParent(parent, false);
        }
        else
        {
            if (position.HasValue) root.transform.localPosition = position.Value;
            // With no parent to attach to, nothing else brings the copied behaviours in line with
            // their active state.
            if (!asTemplate) root.RefreshSubtree();
        }
        return root;
    }

    /// <summary>
    /// Adds parents before their children, so OnCloned also reaches the parent's components first.
    /// </summary>
    private static GameObject CopyTree(GameObject source, bool templateRoot, Dictionary<object, object> map,
        List<(Component, Component)> copies)
    {
        var t = (Transform)source.transform.CloneShallow();
        t.ResetHierarchyLinks();
        // Only the root of the copy may be a template root or a scene root; children hang under it.
        var go = GameObject.NewForClone(source, t, templateRoot);
        map[source] = go;
        map[source.transform] = t;
        copies.Add((source.transform, t));

        foreach (var c in source.components)
        {
            if (c is Transform || c.isDestroyed) continue;
            var copy = c.CloneShallow();
            go.AddClonedComponent(copy);
            map[c] = copy;
            copies.Add((c, copy));
        }

        foreach (var child in source.transform.children)
        {
            var childCopy = CopyTree(child.gameObject, false, map, copies);
            // A child copy starts as a scene root; hang it under its parent before it can wake.
            childCopy.runtime?.RemoveRoot(childCopy);
            t.AttachChildForClone(childCopy.transform);
        }
        return go;
    }

    /// <summary>
    /// Works on the copy itself, whose fields still hold the source's references, and writes back
    /// only those that changed.
    /// </summary>
    private static void RemapFields(object target, Dictionary<object, object> map)
    {
        foreach (var plan in PlanFor(target.GetType()))
        {
            var value = plan.Field.GetValue(target);
            if (value == null) continue;
            var copied = CopyValue(value, plan.Kind, map);
            if (!ReferenceEquals(copied, value)) plan.Field.SetValue(target, copied);
        }
    }

    private static object CopyValue(object value, FieldKind kind, Dictionary<object, object> map)
    {
        switch (kind)
        {
            case FieldKind.TreeRef:
            {
                if (map.TryGetValue(value, out var mapped)) return mapped;
                // A field of a base or interface type may hold a copied-by-value record.
                var actual = KindOf(value.GetType());
                // A GameObject or component outside the tree is TreeRef again here, so it is
                // returned as it is and stays shared.
                return actual is FieldKind.SerializableObject or FieldKind.List or FieldKind.Array ? CopyValue(value, actual, map) : value;
            }
            case FieldKind.List:
            {
                if (map.TryGetValue(value, out var done)) return done;
                var list = (IList)value;
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                // Recorded before the elements are copied, so a cycle ends here and two fields
                // sharing one list share one copy too.
                map[value] = copy;
                // For a list of a component inside the tree, one outside it and a null, the copy
                // holds the inner one's copy, the same outer one and a null.
                foreach (var item in list) copy.Add(item == null ? null : CopyElement(item, map));
                return copy;
            }
            case FieldKind.Array:
            {
                if (map.TryGetValue(value, out var done)) return done;
                var array = (Array)value;
                var copy = (Array)array.Clone();
                map[value] = copy;
                // Array.Clone already copied value elements. Arrays of higher rank keep their
                // original element references.
                if (array.Rank == 1 && !array.GetType().GetElementType()!.IsValueType)
                    for (int i = 0; i < array.Length; i++)
                    {
                        var item = array.GetValue(i);
                        if (item != null) copy.SetValue(CopyElement(item, map), i);
                    }
                return copy;
            }
            case FieldKind.SerializableObject:
            {
                if (map.TryGetValue(value, out var done)) return done;
                var copy = MemberwiseCopy(value);
                map[value] = copy;
                RemapFields(copy, map);
                return copy;
            }
            default:
                return value;
        }
    }

    private static object CopyElement(object item, Dictionary<object, object> map)
    {
        var kind = KindOf(item.GetType());
        return kind == FieldKind.Skip ? item : CopyValue(item, kind, map);
    }

    /// <summary>
    /// MemberwiseClone is protected, hence the reflection; it runs no constructor.
    /// </summary>
    private static readonly MethodInfo memberwiseClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static object MemberwiseCopy(object value) => memberwiseClone.Invoke(value, null)!;

    private static FieldPlan[] PlanFor(Type type)
    {
        // The cache is static while each thread can run its own runtime, so access is locked.
        lock (plans)
        {
            if (plans.TryGetValue(type, out var plan)) return plan;
            var list = new List<FieldPlan>();
            // Private fields of base classes are not returned for a derived type, so each level is
            // asked for its own. Component's own fields are left out.
            for (var t = type; t != null && t != typeof(object) && t != typeof(Component); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (t.Assembly == typeof(GameBehaviour).Assembly && IsEngineBookkeeping(t)) continue;
                    var kind = KindOf(f.FieldType);
                    if (kind != FieldKind.Skip) list.Add(new FieldPlan(f, kind));
                }
            }
            plan = list.ToArray();
            plans[type] = plan;
            return plan;
        }
    }

    // The engine's own per-instance bookkeeping is reset by OnCloned, not copied.
    private static bool IsEngineBookkeeping(Type t) => t == typeof(GameBehaviour) || t == typeof(Transform);

    /// <summary>
    /// The order of tests matters: components are abstract or serializable in no way that counts,
    /// since they are caught first.
    /// </summary>
    private static FieldKind KindOf(Type type)
    {
        if (type.IsValueType || type == typeof(string) || typeof(Delegate).IsAssignableFrom(type)) return FieldKind.Skip;
        if (typeof(GameObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type)) return FieldKind.TreeRef;
        if (type == typeof(object)) return FieldKind.TreeRef;
        if (type.IsArray) return FieldKind.Array;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return FieldKind.List;
        // Core library types such as Dictionary are excluded despite their attribute, so they end
        // as Skip and are shared.
        if (type.IsDefined(typeof(SerializableAttribute), false) && !type.IsAbstract && type.Assembly != typeof(object).Assembly)
            return FieldKind.SerializableObject;
        if (type.IsAbstract || type.IsInterface) return FieldKind.TreeRef;
        return FieldKind.Skip;
    }
}
