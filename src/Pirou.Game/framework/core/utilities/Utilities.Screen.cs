/*
 * Answers questions about the screen, tells whether input lies over the UI, and looks up shaders
 * by name. The second pointer check and the shader lookup keep their collections between calls:
 * the hit list is refilled each time, while the shader table only grows.
 */
namespace Pirou.Game;

public static partial class Utilities
{
    private static readonly PerApp<List<SceneObject>> m_RaycastList = new(() => []);
    private static readonly PerApp<Dictionary<string, Shader>> m_ShaderLookup = new(() => []);

    public static float GetScreenRatio() => Screen.Aspect;

    /// <summary>
    /// Pixels divided by dots per inch give inches, and the length is the diagonal: 3 by 4 inches
    /// gives 5.
    /// </summary>
    public static float DeviceDiagonalSizeInInches() => (Screen.Size / Screen.Dpi).Length();

    /// <summary>Whether the pointer or any finger is over the UI; never while the UI takes no input.</summary>
    public static bool IsAnyPointerOverUI()
    {
        if (!Input.EventsEnabled)
            return false;
        foreach (Touch touch in Input.Touches)
        {
            if (Canvas.HitAt(touch.Position) != null)
                return true;
        }

        return Canvas.HitAt(Input.PointerPosition) != null;
    }

    /// <param name="ignoreRaycastArr">The layers that do not count, in ascending order.</param>
    public static bool IsAnyPointerOverUI_Ver2(int[]? ignoreRaycastArr = null)
    {
        List<SceneObject> hits = m_RaycastList.Value;
        hits.Clear();
        hits.AddRange(Canvas.HitsAt(Input.PointerPosition));
        // All hits under the pointer were gathered, so dropping an ignored layer still leaves an
        // object on another layer to count. The binary search can miss a layer if the array is not
        // sorted.
        if (ignoreRaycastArr != null)
            hits.RemoveAll(hit => Array.BinarySearch(ignoreRaycastArr, hit.Layer) >= 0);
        return hits.Count > 0;
    }

    public static Shader? GetShader(string shaderName)
    {
        // Find runs only when the table has no entry, and only a shader that was found is stored,
        // so a missing name is searched for again at each call.
        if (!m_ShaderLookup.Value.TryGetValue(shaderName, out Shader? shader) && (shader = Shader.Find(shaderName)) != null)
            m_ShaderLookup.Value[shaderName] = shader;
        return shader;
    }
}
