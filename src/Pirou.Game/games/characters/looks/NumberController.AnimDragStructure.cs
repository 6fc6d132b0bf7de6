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
                private readonly List<SpriteRenderer> m_DragSpineVirusSpriteRendererList = [];

                internal DigitStructure(SceneObject? digit)
                {
                    m_DragSpine = digit?.Children.FirstOrDefault();
                    m_DragSpineMeshRender = m_DragSpine?.Get<Renderer>();
                }

                public SceneObject? GetDragSpine() => m_DragSpine;

                internal void Enable(bool status)
                {
                    if (m_DragSpine is null || m_DragSpineMeshRender is null)
                        return;
                    m_DragSpineMeshRender.Enabled = status;

                    // The eyes are spawned some frames after the skeleton is built, so they are looked for until found.
                    if (m_DragSpine.Get<BoneFollowers>() is { } followers && m_DragSpineVirusSpriteRendererList.Count < m_DragSpine.Children.Count)
                        CollectViruses(followers);
                    foreach (SpriteRenderer virus in m_DragSpineVirusSpriteRendererList)
                        virus.Enabled = status;
                }

                private void CollectViruses(BoneFollowers followers) => m_DragSpineVirusSpriteRendererList.AddRange(followers.All
                    .Where(follower => VirusBones.Includes(follower.Bone.Name))
                    .SelectMany(follower => follower.Object.Children)
                    .Select(virus => virus.Get<SpriteRenderer>())
                    .OfType<SpriteRenderer>());
            }
        }
    }
}
