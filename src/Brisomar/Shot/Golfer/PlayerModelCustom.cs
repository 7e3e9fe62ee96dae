using System.Diagnostics.CodeAnalysis;

namespace Brisomar.Shot;

/// <summary>A golfer's model: nine separately animated parts that move as one, any of which can be changed for another.</summary>
public sealed partial class PlayerModelCustom : Behaviour
{
    private const string ClubHandPath = "kosi/hara/mune/sakotuR/jyowanR/hijiR/teR/club_R";

    private readonly Player.Gender gender;
    private readonly bool footIkEnabled;
    private readonly PlayerLayer mPlayerLayer;
    private readonly Node root;
    private readonly Node skin_hizaObj;
    private readonly Node skin_udeObj;
    private readonly Node bottomObj;
    private readonly Node gloveObj;
    private readonly Node hatObj;
    private readonly Node glassesObj;
    private Node skinObj;
    private Node topsObj;
    private Node hairObj;
    private Animator animatorDoreka;
    private bool mbInitialized;

    /// <summary>Builds the model, in its plainest outfit, below the node that the component is then to be added to.</summary>
    public PlayerModelCustom(Node root, Player.Gender gender, bool footIkEnabled, PlayerLayer playerLayer = PlayerLayer.None)
    {
        (this.root, this.gender, this.footIkEnabled, mPlayerLayer) = (root, gender, footIkEnabled, playerLayer);
        skinObj = AddPart(ItemTypes.SKIN, 0);
        skin_hizaObj = AddPart(ItemTypes.SKIN, 0, skinHizaNum, needFootIk: true);
        skin_udeObj = AddPart(ItemTypes.SKIN, 0, ArmVariant);
        topsObj = AddPart(ItemTypes.TOPS, 0);
        bottomObj = AddPart(ItemTypes.BOTTOMS, 0, needFootIk: true);
        gloveObj = AddPart(ItemTypes.GLOVE, 0);
        hairObj = AddPart(ItemTypes.HAIR, 0);
        hatObj = AddPart(ItemTypes.HATS, 0);
        glassesObj = AddPart(ItemTypes.GLASSES, 1);
        skinObj.Require<Animator>().MovesBoneNodes = true;
        FindAnimatorDoreka();
    }

    public enum PlayerLayer
    {
        None,
        NPC,
    }

    private bool IsGirl => gender != Player.Gender.Man;

    private Player? Golfer => root.Parent?.Get<Player>();

    public static void Swap<T>(ref T first, ref T second) => (first, second) = (second, first);

    /// <summary>The bone that holds the club.</summary>
    public Node GetClubHand() => skinObj.Child(ClubHandPath);

    /// <summary>The point midway between the feet.</summary>
    public Vector3 GetShadowPosition() =>
        (animatorDoreka.GetBone(HumanBone.LeftFoot).Position + animatorDoreka.GetBone(HumanBone.RightFoot).Position) / 2;

    [MemberNotNull(nameof(animatorDoreka))]
    public void FindAnimatorDoreka() => animatorDoreka = root.Children[0].Require<Animator>();

    public InverseKinematics.FootForwardDirection GetIkParam() =>
        IsGirl ? new(Vector3.Left, Vector3.Forward, 26) : new(Vector3.Forward, Vector3.Right, 0);

    /// <summary>Hands the face to the golfer, once.</summary>
    public void InitPlayer()
    {
        if (mbInitialized)
            return;

        mbInitialized = true;
        SetFaceRender();
    }

    public void SetFaceRender() => Golfer?.SetFaceRenderer(RendererOf(skinObj));

    public void ResetPos()
    {
        foreach (Node part in root.Children)
            (part.LocalPosition, part.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Shows or hides the whole model. What the outfit leaves off or covers stays hidden.</summary>
    public void SetVisible(bool visible)
    {
        foreach (Node part in root.Children)
            RendererOf(part).Enabled = visible && IsWorn(part);
    }

    public void ShowVisible()
    {
        foreach (Node part in root.Children)
            Log.Info($"smrs[i].enabled = {RendererOf(part).Enabled}");
    }

    /// <summary>
    /// Fades the body and the clothes. The hair keeps its colour and its way of being drawn and only takes the alpha; the arms
    /// and the glasses are left as they are.
    /// </summary>
    public void AlphaModel(float alpha)
    {
        Blend blend = alpha >= 1 ? Blend.Opaque : Blend.Alpha;
        foreach (Node part in (Node[])[skinObj, skin_hizaObj, topsObj, bottomObj, gloveObj, hatObj])
        {
            Material material = RendererOf(part).Material;
            (material.Color, material.Blend) = (Color.White.WithAlpha(alpha), blend);
        }

        Material hair = RendererOf(hairObj).Material;
        hair.Color = hair.Color.WithAlpha(alpha);
    }

    public string MakeModelPath(ItemTypes part, int model, int variant) => "Mesh/" + MakePath(IsGirl, part, model, variant);

    /// <summary>
    /// A skin's name has its texture first and then the face; gloves are shared, and kept with the man's things.
    /// </summary>
    public string MakeTexturePath(ItemTypes part, int model, int texture) => "Texture/" + part switch
    {
        ItemTypes.SKIN => MakePath(IsGirl, part, texture, model),
        ItemTypes.GLOVE => MakePath(girl: false, part, model, texture),
        _ => MakePath(IsGirl, part, model, texture),
    };

    public string MakeObjectName(ItemTypes part, int model) =>
        part == ItemTypes.SKIN && IsGirl ? MakeName(IsGirl, part, 0, model) : MakeName(IsGirl, part, model, 0);

    public string MakeObjectNameHair(int model, int variant) => MakeName(IsGirl, ItemTypes.HAIR, model, variant);

    private static string MakePath(bool girl, ItemTypes part, int first, int second) =>
        (girl ? "Dress_up_girl/" : "Dress_up/") + MakeName(girl, part, first, second);

    internal static string MakeName(bool girl, ItemTypes part, int first, int second) =>
        $"{(girl ? 'g' : 'm')}_{(part == ItemTypes.HATS ? "hat" : part.ToString().ToLowerInvariant())}_{first:00}_{second:00}";

    /// <summary>
    /// Makes now, on any thread, the bare body of a golfer of either figure, the part that takes longest to make: for the first
    /// golfer to be seen, which would otherwise wait for it.
    /// </summary>
    public static void PrepareBodies()
    {
        foreach (bool girl in (ReadOnlySpan<bool>)[false, true])
            _ = Wardrobe.FindPart(MakeName(girl, ItemTypes.SKIN, 0, 0));
    }

    private static SkinnedMeshRenderer RendererOf(Node part) => part.Children[0].Require<SkinnedMeshRenderer>();

    private PartTemplate LoadTemplate(ItemTypes type, int model, int variant)
    {
        string path = MakeModelPath(type, model, variant);
        return Resources.Load<PartTemplate>(path) ?? throw new ArgumentException($"The wardrobe has no {path}.");
    }

    private Node AddPart(ItemTypes type, int model, int variant = 0, bool needFootIk = false)
    {
        Node part = LoadTemplate(type, model, variant).Instantiate();
        part.SetLayerOfTree(root.Layer);
        SettingLayer(part);
        InitializePart(part, needFootIk);
        return root.AddChild(part);
    }

    private void InitializePart(Node part, bool needFootIk)
    {
        part.Add<PlayerAnimationEventListener>();
        if (needFootIk)
            part.Add(new InverseKinematics { ikActive = footIkEnabled, footForwardDirection = GetIkParam() });
    }

    private void SettingLayer(Node part)
    {
        if (mPlayerLayer != PlayerLayer.NPC)
            return;

        foreach (Node child in part.Children)
            child.Layer = Layers.NPC;
    }

    /// <summary>Changes a part for a new one, which goes last among the parts and moves in step with them.</summary>
    private void Replace(ref Node part, ItemTypes type, int model, int variant = 0)
    {
        (Node old, Animator leader) = (part, skinObj.Require<Animator>());
        part = AddPart(type, model, variant);
        Animator animator = part.Require<Animator>();
        animator.MovesBoneNodes = type == ItemTypes.SKIN;
        animator.FallInWith(leader);
        part.Require<PlayerAnimationEventListener>().gameEndCamera = old.Require<PlayerAnimationEventListener>().gameEndCamera;
        if (type == ItemTypes.SKIN)
            Golfer?.Regrip();

        old.DestroyNow();
        FindAnimatorDoreka();
        Golfer?.UpdateAnimator();
    }

    /// <summary>Shows a part with another template's mesh and material, leaving its animator and foot IK as they are.</summary>
    private void Reshape(Node part, ItemTypes type, int model, int variant = 0)
    {
        PartTemplate template = LoadTemplate(type, model, variant);
        SkinnedMeshRenderer renderer = RendererOf(part);
        (renderer.Mesh, renderer.SharedMaterial, renderer.Enabled) = (template.Mesh, template.Material, true);
    }

    private void Paint(Node part, ItemTypes type, int model, int texture) =>
        RendererOf(part).Material.Texture = Resources.Load<Texture>(MakeTexturePath(type, model, texture));
}
