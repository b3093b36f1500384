/*
 * Holds a citizen's three face materials and the textures that count as neutral. WakeAsCitizen
 * puts the assigned materials into the renderer's slots, keeps the eye and mouth materials that
 * come back, settles the neutral textures and then starts the idle loops. ShowEyes and ShowMouth
 * write to those kept materials, while the public setters go through Swap, which changes the
 * renderer's slot and the public field but not the kept ones.
 */
namespace HiddenHorns.Game;

public sealed partial class ExpressionController
{
    /// <summary>
    /// The slots index both the renderer's material list and SlotNames, so the two orders must
    /// agree.
    /// </summary>
    private const int EyesSlot = 0;
    private const int MouthSlot = 1;
    private const int NoseSlot = 2;

    private static readonly string[] SlotNames = ["Eyes", "Mouth", "Nose"];

    public Material? eyesMaterial;
    public Material? mouthMaterial;
    public Material? noseMaterial;
    public Sprite? npcOriginalEyesTexture;
    public Sprite? npcOriginalMouthTexture;

    private Material? _runtimeEyesMaterial;
    private Material? _runtimeMouthMaterial;
    private Sprite? _originalEyesTexture;
    private Sprite? _originalMouthTexture;

    /// <summary>The loops go on writing to the material that the face woke with, so the new eyes never blink.</summary>
    public void SetEyesMaterial(Material? material) => Swap(EyesSlot, material, ref eyesMaterial);

    public void SetMouthMaterial(Material? material) => Swap(MouthSlot, material, ref mouthMaterial);

    public void SetNoseMaterial(Material? material) => Swap(NoseSlot, material, ref noseMaterial);

    private void WakeAsCitizen(MeshRenderer face)
    {
        // Pads the list so that slots 0 to 2 exist before they are indexed; a face with one
        // material gains two plain ones.
        while (face.Materials.Count <= NoseSlot)
            face.Materials.Add(Material.Plain);
        _runtimeEyesMaterial = Install(face, EyesSlot, eyesMaterial);
        _runtimeMouthMaterial = Install(face, MouthSlot, mouthMaterial);
        Install(face, NoseSlot, noseMaterial);
        // The neutral textures may be read from the installed materials, so this comes after
        // Install and before any loop has changed a picture.
        _originalEyesTexture = Neutral(EyesSlot, npcOriginalEyesTexture, _runtimeEyesMaterial);
        _originalMouthTexture = Neutral(MouthSlot, npcOriginalMouthTexture, _runtimeMouthMaterial);
        ListSpares(face);
        ResumeIdling();
    }

    /// <summary>Tells the renderer of every picture that a loop or a held expression may swap in.</summary>
    private void ListSpares(MeshRenderer face)
    {
        Sprite?[] pictures =
        [
            _originalEyesTexture,
            _originalMouthTexture,
            blinkEyeOpenTexture,
            blinkEyeClosedTexture,
            deathEyesTexture,
            deathMouthTexture,
            yawnEyesTexture,
            yawnMouthTexture,
            terrifyEyesTexture,
            terrifyMouthTexture,
            .. talkingMouthTextures,
        ];
        // OfType skips nulls, so unassigned pictures drop out of the list here.
        face.SpareTextures.AddRange(pictures.OfType<Sprite>());
    }

    /// <summary>
    /// An unassigned material leaves the slot as it was. OwnMaterial is asked after the assignment,
    /// so its answer belongs to the material now in the slot.
    /// </summary>
    private static Material Install(MeshRenderer face, int slot, Material? material)
    {
        if (material is null)
            Log.Warning(
                $"ExpressionController: {SlotNames[slot]} Material is not assigned in the Inspector. Using existing material at slot {slot}."
            );
        else
            face.Materials[slot] = material;
        return face.OwnMaterial(slot);
    }

    private static Sprite? Neutral(int slot, Sprite? texture, Material material)
    {
        if (texture is null)
            Log.Warning(
                $"NPC Original {SlotNames[slot]} Texture is not assigned. Using current material texture as original."
            );
        return texture ?? material.Texture;
    }

    /// <summary>
    /// A null material, a missing renderer or a slot beyond the list changes nothing and logs
    /// nothing; only a devil gets a warning.
    /// </summary>
    private void Swap(int slot, Material? material, ref Material? remembered)
    {
        if (isDevilExpression)
            Log.Warning(
                $"Attempted to set {SlotNames[slot]} Material for Devil character. Material changes are disabled for Devils."
            );
        else if (material is not null && skinnedMeshRenderer?.Materials.Count > slot)
            remembered = skinnedMeshRenderer.Materials[slot] = material;
    }

    /// <summary>
    /// While no material is kept, the write is skipped. A null texture is written like any other.
    /// </summary>
    private void ShowEyes(Sprite? texture) => _runtimeEyesMaterial?.Texture = texture;

    private void ShowMouth(Sprite? texture) => _runtimeMouthMaterial?.Texture = texture;

    private void ShowNeutralFace()
    {
        ShowEyes(_originalEyesTexture);
        ShowMouth(_originalMouthTexture);
    }
}
