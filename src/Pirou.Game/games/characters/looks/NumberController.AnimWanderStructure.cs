/*
 * Switches the walking look by activating the skeleton objects, unlike the dangling look, which
 * switches renderers only. The constructor flattens the skeletons of all digits into one list,
 * from which both the renderers and the single skeleton given to callers are taken.
 */
namespace Pirou.Game;

public sealed partial class NumberController
{
    public sealed partial class NumberStructure
    {
        /// <summary>The walking skeletons, which lie two levels under "wander".</summary>
        public sealed class AnimWanderStructure
        {
            private readonly SceneObject? m_WanderSpine;
            private readonly List<Renderer> m_WanderSpineMeshRenderList;

            internal AnimWanderStructure(SceneObject? wander)
            {
                List<SceneObject> skeletons = [.. (wander?.Children ?? []).SelectMany(digit => digit.Children)];
                // With three digits of one skeleton each, this is the third; with no skeletons it
                // is null.
                m_WanderSpine = skeletons.LastOrDefault();
                m_WanderSpineMeshRenderList = [.. skeletons.Select(skeleton => skeleton.Get<Renderer>()).OfType<Renderer>()];
            }

            public SceneObject? GetWanderSpine() => m_WanderSpine;

            internal void Enable(bool status)
            {
                foreach (Renderer renderer in m_WanderSpineMeshRenderList)
                {
                    // The renderer stays on even when hiding, so that the object's active flag
                    // alone decides what is seen.
                    renderer.Enabled = true;
                    renderer.Object.Active = status;
                }
            }
        }
    }
}
