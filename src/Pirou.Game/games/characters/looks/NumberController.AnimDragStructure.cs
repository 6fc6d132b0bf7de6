/*
 * Shows and hides a character's dangling look by switching renderers, while the skeleton objects
 * keep their own active state. NumberStructure.Initialize builds it and EnableDragSpine calls
 * Enable, which hands the same flag to units, tens and hundreds. Each digit takes the first child
 * of its named object as its skeleton, and gathers the eyes on that skeleton's bones once they can
 * be found. A digit without a skeleton ignores the calls.
 */
namespace Pirou.Game;

public sealed partial class NumberController
{
    public sealed partial class NumberStructure
    {
        /// <summary>The dangling skeletons, one for each digit.</summary>
        public sealed class AnimDragStructure(SceneObject? drag)
        {
            private readonly DigitStructure m_UnitsDigit = new(Utilities.FindGameObject(drag, Units));
            private readonly DigitStructure m_TensDigit = new(Utilities.FindGameObject(drag, Tens));
            private readonly DigitStructure m_HundredsDigit = new(Utilities.FindGameObject(drag, Hundreds));

            public SceneObject? GetUnitsDigitSpine() => m_UnitsDigit.GetDragSpine();

            public SceneObject? GetTensDigitSpine() => m_TensDigit.GetDragSpine();

            public SceneObject? GetHundredsDigitSpine() => m_HundredsDigit.GetDragSpine();

            internal void Enable(bool status)
            {
                m_UnitsDigit.Enable(status);
                m_TensDigit.Enable(status);
                m_HundredsDigit.Enable(status);
            }

            /// <summary>One digit's skeleton, and the eyes that ride on its bones.</summary>
            public sealed class DigitStructure
            {
                private readonly SceneObject? m_DragSpine;
                private readonly Renderer? m_DragSpineMeshRender;
                /// <summary>
                /// Empty means either not yet spawned or none to find; Enable cannot tell the two
                /// apart and searches again in both cases.
                /// </summary>
                private readonly List<SpriteRenderer> m_DragSpineVirusSpriteRendererList = [];

                internal DigitStructure(SceneObject? digit)
                {
                    // Only the first child counts as the skeleton. It and its renderer are read
                    // once here, so a renderer added later would not be switched.
                    m_DragSpine = digit?.Children.FirstOrDefault();
                    m_DragSpineMeshRender = m_DragSpine?.Get<Renderer>();
                }

                public SceneObject? GetDragSpine() => m_DragSpine;

                internal void Enable(bool status)
                {
                    if (m_DragSpine is null || m_DragSpineMeshRender is null)
                        return;
                    m_DragSpineMeshRender.Enabled = status;

                    // The eyes are spawned some frames after the skeleton is built, so they are looked for until found, and then once only.
                    if (m_DragSpineVirusSpriteRendererList.Count == 0 && m_DragSpine.Get<BoneFollowers>() is { } followers)
                        CollectViruses(followers);
                    // The eyes have renderers of their own, which SpawnController turns off when
                    // it hangs them on the bones, so they need the flag as well as the skeleton
                    // does.
                    foreach (SpriteRenderer virus in m_DragSpineVirusSpriteRendererList)
                        virus.Enabled = status;
                }

                /// <summary>By hand, since a digit without viruses, such as a 0, looks again each time it is dragged.</summary>
                private void CollectViruses(BoneFollowers followers)
                {
                    for (int i = 0; i < followers.All.Count; i++)
                    {
                        BoneFollower follower = followers.All[i];
                        // Followers of other bones may carry children too, and those must not be
                        // switched as eyes.
                        if (!VirusBones.Includes(follower.Bone.Name))
                            continue;
                        IReadOnlyList<SceneObject> viruses = follower.Object.Children;
                        for (int j = 0; j < viruses.Count; j++)
                        {
                            // A child without a sprite is passed over. Two virus bones with one
                            // sprite each give a list of two, and from then on Enable no longer
                            // searches.
                            if (viruses[j].Get<SpriteRenderer>() is { } sprite)
                                m_DragSpineVirusSpriteRendererList.Add(sprite);
                        }
                    }
                }
            }
        }
    }
}
