/*
 * Links objects into a tree and derives world values from local ones. Only local position,
 * rotation and scale are stored; world matrices, positions, angles and scales are worked out on
 * each read by recursing through the parents, so a moved parent carries its children with no
 * update step. SetParent keeps both ends of a link in step, along with the scene's list of roots,
 * and tells Runtime when the move switches the object on or off.
 */
namespace Brewhaven.Engine.Core;

/// <summary>Position, rotation (degrees about z) and scale of an object, relative to its parent.</summary>
public class Transform : Component
{
    /// <summary>
    /// List order is sibling order. Runtime.DestroyObject also removes entries from it.
    /// </summary>
    internal readonly List<Transform> children = new();
    Transform? parentValue;
    Vector3 localPositionValue;

    public Vector3 localScale { get; set; } = Vector3.one;
    public Vector3 localEulerAngles { get; set; }

    public Transform? parent
    {
        get => parentValue;
        set => SetParent(value, true);
    }

    public virtual Vector3 localPosition
    {
        get => localPositionValue;
        set => localPositionValue = value;
    }

    public Transform root { get { var t = this; while (t.parentValue != null) t = t.parentValue; return t; } }
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Maps this transform's local space to world space.</summary>
    public Affine2 localToWorldMatrix
    {
        get
        {
            var local = Affine2.TRS(localPosition, localEulerAngles.z, localScale);
            // The local matrix applies first, then the parent's.
            return parentValue == null ? local : parentValue.localToWorldMatrix * local;
        }
    }

    public Affine2 worldToLocalMatrix => localToWorldMatrix.Inverse();

    public Vector3 position
    {
        get
        {
            // Only x and y go through the matrix. Depth is summed up the chain, untouched by scale
            // or rotation: a local z of 3 under a parent at 2 gives 5, and the setter turns 5 back
            // into 3.
            var p = parentValue == null ? (Vector2)localPosition : parentValue.localToWorldMatrix.Apply(localPosition);
            return new Vector3(p.x, p.y, localPosition.z + (parentValue?.position.z ?? 0));
        }
        set
        {
            var p = parentValue == null ? (Vector2)value : parentValue.worldToLocalMatrix.Apply(value);
            localPosition = new Vector3(p.x, p.y, value.z - (parentValue?.position.z ?? 0));
        }
    }

    public Vector3 eulerAngles
    {
        // Only z adds up through the parents: 15 under a parent turned by 30 reads 45. The x and y
        // angles stay local.
        get => new(localEulerAngles.x, localEulerAngles.y, localEulerAngles.z + (parentValue?.eulerAngles.z ?? 0));
        set => localEulerAngles = new(value.x, value.y, value.z - (parentValue?.eulerAngles.z ?? 0));
    }

    public Vector3 lossyScale
    {
        get
        {
            var p = parentValue?.lossyScale ?? Vector3.one;
            return new(p.x * localScale.x, p.y * localScale.y, p.z * localScale.z);
        }
    }

    public Vector3 TransformPoint(Vector3 p) => localToWorldMatrix.Apply(p);
    public Vector3 InverseTransformPoint(Vector3 p) => worldToLocalMatrix.Apply(p);
    public void Translate(Vector3 delta) => position += delta;

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentValue) return;
        // Walks up from the new parent before anything is changed, so a refused move leaves the
        // tree as it was.
        for (var t = newParent; t != null; t = t.parentValue)
            if (t == this) throw new InvalidOperationException("A transform cannot be its own ancestor");
        var go = gameObject;
        var wasActive = go.activeInHierarchy;
        // Read before relinking, because these values are computed through the old parent.
        var worldPos = position; var worldRot = eulerAngles; var worldScale = lossyScale;

        if (parentValue != null) parentValue.children.Remove(this);
        else go.scene.RemoveRoot(go);
        parentValue = newParent;
        if (newParent != null)
        {
            newParent.children.Add(this);
            // An object shares its parent's scene, so moving under a parent elsewhere takes it
            // along.
            if (newParent.gameObject.scene != go.scene) go.MoveToScene(newParent.gameObject.scene);
        }
        else go.scene.AddRoot(go);

        if (worldPositionStays)
        {
            position = worldPos;
            eulerAngles = worldRot;
            // Undoes the new parent's scale per axis: a world scale of 4 under a parent of 2
            // becomes a local 2.
            var ps = newParent?.lossyScale ?? Vector3.one;
            localScale = new(Div(worldScale.x, ps.x), Div(worldScale.y, ps.y), Div(worldScale.z, ps.z));
        }
        OnParentChanged();

        // Compared only after the pose is settled, so enable and disable hooks see the final
        // placement. Moving an active object under an inactive parent disables its tree.
        var nowActive = go.activeInHierarchy;
        if (wasActive != nowActive && go.scene.isLoaded)
        {
            if (nowActive) Runtime.ActivateTree(go); else Runtime.DeactivateTree(go);
        }
    }

    /// <summary>
    /// A divisor near zero returns the world scale unchanged instead of an infinite or NaN one.
    /// </summary>
    static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    private protected virtual void OnParentChanged() { }

    /// <summary>A descendant by name, or by a path of names joined with "/".</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // Looks at direct children only, so a grandchild needs its path. The first of several
            // siblings with the same name is taken, with no return to try the others.
            t = t.children.FirstOrDefault(c => c.gameObject.name == part);
            if (t == null) return null;
        }
        return t;
    }

    public int GetSiblingIndex() => parentValue?.children.IndexOf(this) ?? gameObject.scene.RootIndex(gameObject);

    public void SetSiblingIndex(int index)
    {
        // Roots are ordered by the scene, so for them this does nothing.
        if (parentValue == null) return;
        parentValue.children.Remove(this);
        // Clamped after the removal: with three children two remain, so int.MaxValue becomes 2 and
        // appends.
        parentValue.children.Insert(Math.Clamp(index, 0, parentValue.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var t = this; t != null; t = t.parentValue) if (t == other) return true;
        return false;
    }

    public Vector3 up => localToWorldMatrix.ApplyVector(Vector2.up).normalized;
    public Vector3 right => localToWorldMatrix.ApplyVector(Vector2.right).normalized;
}
