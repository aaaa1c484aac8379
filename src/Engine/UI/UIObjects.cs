namespace Ridgeguard.Engine;

public static class UIObjects
{
    extension(GameObject)
    {
        /// <summary>A UI object: its transform is a <see cref="RectTransform"/>.</summary>
        public static GameObject CreateUI(string name, Transform? parent = null)
        {
            var go = GameObject.CreateWithTransform(name, new RectTransform());
            if (parent != null) go.transform.SetParent(parent, false);
            return go;
        }

        /// <summary>A dormant UI template root (never wakes or draws); copy it with <see cref="GameObject.Instantiate(GameObject, Transform?)"/>.</summary>
        public static GameObject CreateUITemplate(string name) => GameObject.CreateWithTransform(name, new RectTransform(), template: true);
    }

    extension(Component c)
    {
        /// <summary>The object's transform as a UI rectangle (throws naming the object when it is not a UI object).</summary>
        public RectTransform rectTransform => c.transform as RectTransform
            ?? throw new InvalidOperationException($"\"{c.gameObject.name}\" is not a UI object (create it with GameObject.CreateUI)");
    }

    extension(GameObject go)
    {
        public RectTransform rectTransform => go.transform as RectTransform
            ?? throw new InvalidOperationException($"\"{go.name}\" is not a UI object (create it with GameObject.CreateUI)");
    }
}
