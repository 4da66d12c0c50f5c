/*
 * Builds scene objects with mesh, box or sphere colliders, and changes what existing objects and
 * materials show. For each collider shape, the Instantiate method builds a template and passes its
 * Transform to an overload that unwraps the SceneObject; all three shapes end in SetCollider,
 * which does the work. The results are the objects passed in or built, so calls can be chained.
 * The texture methods look a material up by path and change that instance, so whatever else holds
 * it changes too.
 */
namespace Velkaro;

public sealed partial class Util
{
    public static Transform InstantiateWithMeshCollider(Transform parent, Template template, bool isTrigger, int layer, string? tag) =>
        SetMeshCollider(InstantiateInParent(parent, template), isTrigger, layer, tag);

    public static Transform SetMeshCollider(Transform t, bool isTrigger, int layer, string? tag) =>
        SetMeshCollider(t.SceneObject, isTrigger, layer, tag).Transform;

    public static SceneObject SetMeshCollider(SceneObject obj, bool isTrigger, int layer, string? tag) =>
        SetCollider<MeshCollider>(obj, isTrigger, layer, tag);

    public static Transform InstantiateWithBoxCollider(Transform parent, Template template, bool isTrigger, int layer, string? tag) =>
        SetBoxCollider(InstantiateInParent(parent, template), isTrigger, layer, tag);

    public static Transform SetBoxCollider(Transform t, bool isTrigger, int layer, string? tag) =>
        SetBoxCollider(t.SceneObject, isTrigger, layer, tag).Transform;

    public static SceneObject SetBoxCollider(SceneObject obj, bool isTrigger, int layer, string? tag) =>
        SetCollider<BoxCollider3D>(obj, isTrigger, layer, tag);

    public static Transform InstantiateWithSphereCollider(Transform parent, Template template, bool isTrigger, int layer, string? tag) =>
        SetSphereCollider(InstantiateInParent(parent, template), isTrigger, layer, tag);

    public static Transform SetSphereCollider(Transform t, bool isTrigger, int layer, string? tag) =>
        SetSphereCollider(t.SceneObject, isTrigger, layer, tag).Transform;

    public static SceneObject SetSphereCollider(SceneObject obj, bool isTrigger, int layer, string? tag) =>
        SetCollider<SphereCollider>(obj, isTrigger, layer, tag);

    public static Transform RemoveMesh(Transform t) => RemoveMesh(t.SceneObject).Transform;

    /// <summary>Stops the object's mesh from being drawn.</summary>
    public static SceneObject RemoveMesh(SceneObject obj)
    {
        // Turns the renderer off without removing it, so it can be enabled again. Renderers on
        // child objects go on drawing.
        obj.Get<MeshRenderer>()?.Enabled = false;
        return obj;
    }

    /// <summary>Describes the size of the meshes in an object and its active children.</summary>
    public static string PolyCounter(SceneObject obj)
    {
        // Collected into an array so that both sums read one walk of the hierarchy. A mesh that
        // two active renderers share counts twice: 12 triangles give 24.
        Mesh[] meshes =
            [.. obj.GetAllInChildren<MeshRenderer>().Where(part => part.SceneObject.IsActiveInScene).Select(part => part.Mesh)];
        return $"{obj.Name} triangles = {meshes.Sum(mesh => mesh.TriangleCount)}, vertices = {meshes.Sum(mesh => mesh.Vertices.Length)}";
    }

    /// <summary>Replaces the shader of every material in an object and its children by the engine's own of that name.</summary>
    public static void RefreshShader(SceneObject go)
    {
        foreach (Material material in go.GetAllInChildren<MeshRenderer>().Select(part => part.Material))
        {
            // The lookup goes by the name of the shader the material has now; when none is found,
            // the material keeps that shader.
            if (Shader.Find(material.Shader.Name) is { } shader)
            {
                material.Shader = shader;
            }
            else
            {
                Log.Info("shader not found!!! - " + material.Shader.Name);
            }
        }
    }

    public static Material? LoadTexture(string matPath, string texPath) =>
        LoadTexture(Material.Library.GetValueOrDefault(matPath), Sprites.Find(texPath)?.Texture);

    public static Material? LoadTexture(Material? mat, Texture? tex)
    {
        if (mat is null)
        {
            Log.Error("Material Not Found");
        }

        // A null texture turns the material white instead of leaving its previous picture. With a
        // null material nothing is assigned, and the caller gets null after the logged error.
        mat?.MainTexture = tex ?? Texture.White;
        return mat;
    }

    /// <summary>
    /// An unknown matPath does nothing here, without the error that LoadTexture logs.
    /// </summary>
    public static void UnloadTexture(string matPath, string texPath) =>
        UnloadTexture(Material.Library.GetValueOrDefault(matPath), Sprites.Find(texPath)?.Texture);

    /// <summary>Blanks the material. The texture itself is an atlas page, and stays for the sprites that share it.</summary>
    public static void UnloadTexture(Material? mat, Texture? tex) => mat?.MainTexture = Texture.White;

    /// <summary>
    /// Reuses a collider of type T when the object has one, so a repeated call updates its trigger
    /// flag instead of stacking a second. The layer is overwritten on each call, while a null tag
    /// keeps the present one.
    /// </summary>
    private static SceneObject SetCollider<T>(SceneObject obj, bool isTrigger, int layer, string? tag) where T : VolumeCollider, new()
    {
        (obj.Layer, obj.Tag) = (layer, tag ?? obj.Tag);
        (obj.Get<T>() ?? obj.Add<T>()).IsTrigger = isTrigger;
        return obj;
    }
}
