using System.Collections;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The planet that fights back: every three seconds it charges its shield or uses one of its three weapons.</summary>
public class DefencePlanet : Behaviour, IGetDamaged
{
    public const float maxHp = 1000f;

    private const float ActionSeconds = 3f;
    private const float ShieldChargeValue = 5f;

    public GameObject ShieldObj = null!;

    private readonly List<DefenceWeaponControlBase> mWeaponPool = [];
    private readonly WaitForSeconds waitForSeconds = new(ActionSeconds);
    private Camera mMainCamera = null!;
    private MeshDeformer mMeshDeformer = null!;
    private float hp;
    private bool mBeDestroyed;

    public float mHP
    {
        get => hp;
        set
        {
            hp = value;
            UIManager.GetUI<DefencePlayWindow>()?.UpdateDefenceProgress((maxHp - hp) / maxHp);
        }
    }

    public void GetDamaged(float value)
    {
        if (mBeDestroyed || BattleResult.IsDecided)
        {
            return;
        }

        mHP = hp - UserData.DamageRatio * value;
        if (hp <= 0f)
        {
            mBeDestroyed = true;
            BattleResult.DeclareVictory();
        }
    }

    public void ShieldCharge()
    {
        if (ShieldObj.activeSelf && ShieldObj.RequireComponent<PlanetShield>() is { ShieldValue: > 0f } shield)
        {
            shield.ShieldValue += ShieldChargeValue;
        }
        else
        {
            ShieldObj.SetActive(true);
        }
    }

    protected override void Start()
    {
        hp = maxHp;
        mMainCamera = Camera.main!;
        mMeshDeformer = RequireComponent<MeshDeformer>();
        mWeaponPool.Add(new DefenceWeaponControlMissile(DefenceWeaponType.DefenceMissile));
        mWeaponPool.Add(new DefenceWeaponControlLotsOfMissile(DefenceWeaponType.DefenceLotsOfMissiles));
        mWeaponPool.Add(new DefenceWeaponControlEMP(DefenceWeaponType.DefenceEMP));
        GlobalEvent.AddEvent(EnumLogicMsg.DefenceReStart, DefenceReStartCallBack);
        GlobalEvent.AddEvent(EnumLogicMsg.DefenceATKSuccess, CeaseFire);
        GlobalEvent.AddEvent(EnumLogicMsg.DefenceATKFail, CeaseFire);
        BeginBattle();
    }

    protected override void OnDestroy()
    {
        mWeaponPool.Clear();

        // The paint layer is this planet's own copy of the texture, and nothing else would free it.
        PaintLayer.Release(gameObject);
        GlobalEvent.RemoveEvent(EnumLogicMsg.DefenceReStart, DefenceReStartCallBack);
        GlobalEvent.RemoveEvent(EnumLogicMsg.DefenceATKSuccess, CeaseFire);
        GlobalEvent.RemoveEvent(EnumLogicMsg.DefenceATKFail, CeaseFire);
    }

    private void BeginBattle()
    {
        PaintLayer.Renew(gameObject);
        mMeshDeformer.Refresh();

        // Never two attack routines at once, whatever stopped the last battle or failed to.
        CeaseFire();
        StartRoutine(CorDefenceStrategy());
    }

    private void CeaseFire(params object[] args) => StopAllRoutines();

    // The dents and the shield stay as the lost battle left them.
    private void DefenceReStartCallBack(params object[] args)
    {
        Debug.Log("DefencePlanet receive resetPlanet");
        mHP = maxHp;
        transform.position = Vector3.zero;
        mBeDestroyed = false;
        BeginBattle();
    }

    private IEnumerator CorDefenceStrategy()
    {
        yield return waitForSeconds;
        ShieldCharge();
        while (true)
        {
            yield return waitForSeconds;
            Act(Rand.Range(-1, mWeaponPool.Count));
        }
    }

    private void Act(int choice)
    {
        if (choice < 0)
        {
            ShieldCharge();
            return;
        }

        var target = mMainCamera.transform;
        mWeaponPool[choice].Loading(target);
        mWeaponPool[choice].Attack(transform, target.position, target);
    }
}
