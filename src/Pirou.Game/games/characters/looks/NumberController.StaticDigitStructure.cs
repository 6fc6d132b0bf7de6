/*
 * Holds the parts of one digit's still drawing. NumberStructure activates the drawing, the shut
 * eyes and the watching eyes as whole objects, while the glittering eyes are switched here through
 * their renderers. Those renderers are listed on first use and kept, so eyes added under the
 * object later are not noticed.
 */
namespace Pirou.Game;

public sealed partial class NumberController
{
    public sealed partial class NumberStructure
    {
        /// <summary>One digit's still drawing and its three sets of eyes.</summary>
        public sealed class StaticDigitStructure(SceneObject? digit)
        {
            internal readonly SceneObject? m_DefaultNumber = Utilities.FindGameObject(digit, "defaultNumber");
            internal readonly SceneObject? m_EyeShut = Utilities.FindGameObject(digit, "eye_shut");
            internal readonly SceneObject? m_EyeOpenWatch = Utilities.FindGameObject(digit, "eye_open_watch");

            private readonly SceneObject? m_EyeGlitter = Utilities.FindGameObject(digit, "eye_glitter");
            /// <summary>
            /// Null until GlitterRenderers is first read; an empty list means that it was read and
            /// there were no eyes.
            /// </summary>
            private List<Renderer>? m_EyeGlitterMeshRenderList;

            private List<Renderer> GlitterRenderers =>
                m_EyeGlitterMeshRenderList ??= [.. (m_EyeGlitter?.Children ?? []).Select(eye => eye.Need<Renderer>())];

            /// <summary>Appends some of the glittering eyes to a list, if the digit has all that are asked for.</summary>
            public List<Renderer>? UpdateEyeGlitterMeshRenderer(List<Renderer>? list, int count, int startIndex)
            {
                // All or nothing: with three eyes, a count of 2 from index 1 fits, since 1 + 2 =
                // 3, but from index 2 it would need four, and nothing is added. The caller's own
                // list comes back either way, and a null one stays null.
                if (startIndex >= 0 && count >= 0 && startIndex + count <= GlitterRenderers.Count)
                    list?.AddRange(GlitterRenderers.GetRange(startIndex, count));
                return list;
            }

            internal void EnableEyeGlitter(bool status)
            {
                foreach (Renderer eye in GlitterRenderers)
                    eye.Enabled = status;
            }
        }
    }
}
