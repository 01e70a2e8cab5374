namespace Vantrel.Content;

/// <summary>The words that scenes and templates are written in: an object is its name, its components and its children.</summary>
public static class Declare
{
    /// <summary>An object in the world. Components are added, and objects become children, in the order given.</summary>
    public static SceneObject Node(string name, params IEnumerable<SceneItem> items) => new SceneObject(name).With(items);

    /// <summary>A sprite in the world.</summary>
    public static SceneObject Drawing(string name, string sprite, int order = 0) =>
        Node(name, new SpriteView { Sprite = Sprite.Named(sprite), SortingOrder = order });

    /// <summary>An object on a canvas. It fills its parent until it is given a size.</summary>
    public static SceneObject Widget(string name, params IEnumerable<SceneItem> items) =>
        new SceneObject(name, new UiNode()).Fill().With(items);

    /// <summary>A canvas that fills the screen; see <see cref="CanvasOrder"/>.</summary>
    public static SceneObject Screen(string name, int order, params IEnumerable<SceneItem> items) =>
        Widget(name, new Canvas { SortingOrder = order }).Size(Canvas.Width, Canvas.Height).With(items);

    /// <summary>Puts something from the world, such as a figure or sparks, on a canvas at the size it has in the world.</summary>
    public static SceneObject OnCanvas(SceneObject thing) =>
        Widget($"{thing.Name}Stand", Node("Units", thing).Scaled(Sprite.PixelsPerUnit)).Size(0, 0);

    extension(SceneObject item)
    {
        /// <summary>Adds further components and children.</summary>
        public SceneObject With(params IEnumerable<SceneItem> items)
        {
            foreach (var added in items)
            {
                if (added is Component component)
                {
                    item.Add(component);
                }
                else
                {
                    ((SceneObject)added).Node.SetParent(item.Node, keepWorldPlacement: false);
                }
            }

            return item;
        }

        /// <summary>
        /// Places it from its parent's origin, in world units; a widget from its anchor, in canvas pixels. Up is positive.
        /// </summary>
        public SceneObject At(float x, float y) => item.Set<SceneNode>(node => node.Offset = new Vector3(x, y, 0));

        public SceneObject Scaled(float scale) => item.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y) => item.Set<SceneNode>(node => node.LocalScale = new Vector3(x, y, 1));

        public SceneObject Turned(float degrees) => item.Set<SceneNode>(node => node.LocalAngle = degrees);

        /// <summary>Colours its own picture or letters.</summary>
        public SceneObject Tinted(Color color) => item.Set<View>(view => view.Color = color);

        public SceneObject Additive() => item.Set<View>(view => view.IsAdditive = true);

        /// <summary>It starts switched off.</summary>
        public SceneObject Hidden() => item.Set<SceneNode>(_ => item.SetActive(false));

        public SceneObject Named(string name) => item.Set<SceneNode>(_ => item.Name = name);

        public SceneObject Tagged(string tag) => item.Set<SceneNode>(_ => item.Tag = tag);

        public SceneObject OnLayer(Layer layer) => item.Set<SceneNode>(_ => item.Layer = layer);

        /// <summary>Plays a clip whenever it is activated: on real time for a widget, on scaled time in the world.</summary>
        public SceneObject Playing(Clip clip) => item.With(new ClipPlayer { Clip = clip, UsesRealTime = item.Node is UiNode });

        /// <summary>Changes one of its components.</summary>
        public SceneObject Set<T>(Action<T> change) where T : Component
        {
            change(item.Require<T>());
            return item;
        }

        /// <summary>Hands out the object, or one of its components, for a field that is to point at it.</summary>
        public SceneObject As<T>(out T found) where T : SceneItem
        {
            found = item as T ?? item.Require<T>();
            return item;
        }
    }
}
