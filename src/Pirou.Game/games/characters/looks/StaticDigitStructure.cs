namespace Pirou.Game;

public sealed partial class NumberController
{
    public sealed partial class NumberStructure
    {
        /// <summary>One digit's still drawing and its three sets of eyes.</summary>
        public sealed class StaticDigitStructure(SceneObject? digit)
        {
            private readonly SceneObject? m_EyeGlitter = Utilities.FindGameObject(digit, "eye_glitter");

            internal SceneObject? DefaultNumber { get; } = Utilities.FindGameObject(digit, "defaultNumber");
            internal SceneObject? EyeShut { get; } = Utilities.FindGameObject(digit, "eye_shut");
            internal SceneObject? EyeOpenWatch { get; } = Utilities.FindGameObject(digit, "eye_open_watch");

            private List<Renderer> GlitterRenderers => field ??= [.. (m_EyeGlitter?.Children ?? []).Select(eye => eye.Need<Renderer>())];

            /// <summary>Appends some of the glittering eyes to a list, if the digit has all that are asked for.</summary>
            public List<Renderer>? UpdateEyeGlitterMeshRenderer(List<Renderer>? list, int count, int startIndex)
            {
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
