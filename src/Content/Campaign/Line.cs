/*
 * Gives names to the texts that the mission scripts show, one enum for speech and one for help
 * lines. The members carry no explicit numbers, so a member's value is its position, counted from
 * 0. A member inserted, removed or moved shifts those after it, and the texts have to change in
 * step.
 */
namespace Quayside.Content;

/// <summary>The story's spoken lines, in the order of the dialog texts.</summary>
enum Line
{
    /// <summary>
    /// Hi is 0, ComeTomorrow 9 and WhatsUp 10. Lines are shared between missions: Good is said in
    /// Jailbreak, Hospital and WrongCar.
    /// </summary>
    Hi, Yes, No, Good, Excellent, Bye, WellDone, ThanksForTheJailbreak, IGotYouARoom, ComeTomorrow,
    WhatsUp, ComeToMe, ACarFirst, HitTheRoad, StealThisCar, FoundAJob, IWorkForVarek, ThereSoon, MyNameIsPelko, IWantToWork,
    PassTheTest, PerformAFewTasks, OneManOwes, FollowMe, WheresTheMoney, IllGiveItAll, WeBroughtYourMoney, NowYouCanWork,
    IWillNotFail,
    OurManIsInTrouble,
    HeldInThePort, SolveThisProblem, MoneyForTheRansom, WithoutMoney, IHaveNoGun, AlmostForgot, HeresAThousand, WeNeedSupport,
    IWillSoon,
    OpportunityToEarn,
    PackedWithTvs, StealTheTvs, AFriendsTruck, WhereAreYou, InFiveMinutes, YouAreFined, WhatAgain, HelloPelko, IHaveARequest,
    PickUpMyCar,
    FullCansOfGarbage, ThereIsOneThing, MeetAtTheAirport, AnEasyTask, OneWheelbarrow, TiredOfPeanuts, WeAreFromVarek, HereItIs,
    LetsEat,
    OurCarWasStolen,
    WhatShallWeSay, StealTheSameCar, NoChoice, NotTheMachine, ItWasStolen, MoneyInTheTrunk, YouDidntSay, YouOweMe, ABadDay,
    KeepThisCar,
    NoProblem, PizzaIsNotTransported,
}

/// <summary>The help lines, in the order of the mission texts.</summary>
enum Help
{
    /// <summary>
    /// None takes 0, which is also the enum's default value, so the first real help line,
    /// GetInTheCar, is 1.
    /// </summary>
    None, GetInTheCar, GoToTheDump, ChangeClothes, GoToTheHotel, WaitForTovan, FindTheCar, HijackTheCar, LeaveHere, GoToTovan,
    GoToVarek, TakeTovanHome, GoToTheAddress, PursueTheDebtor, GoToTheDebtor, TakeTheMoneyToVarek, TakeTheMoney, GoToPort,
    KillAllEnemies,
    GoBackHome,
    ReleaseTheHostage, TakeAPositionOnTheRoof, KillTheEnemy, GetOnTheHelicopter, TakeTheTruck, GoToTheWarehouse, LoadTheBoxes,
    GoToWork,
    TakeThePizzaToTheClient, TakePizzaFromTheTrunk,
    GiveThePizza, NextCustomer, BackToThePizzeria, GetPaid, TakeTovansCar, LoadTheBags, ThrowOutTheBags, GoToTheAirport,
    GoToTheParkingLot,
}
