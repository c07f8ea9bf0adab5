// A new player's first visit on the Windows build, run under Wine: the five first-run lessons followed to their end
// by the hand, the profile editor, and the hub, whose welcome bonus the embedded back end pays. A failed step prints the driver's last lines and
// leaves a picture of the screen in WORK_DIR.
// Usage: node windows-player.mjs DRIVER.exe WORK_DIR [driver options...]
import { execFileSync } from "node:child_process";
import { driver, failer, firstSteps } from "./driver.mjs";

const [driverExe, work, ...options] = process.argv.slice(2);
const log = `${work}/windows-player.log`;
let game;
const fail = failer(work, log, "windows player", () => game);
setTimeout(() => fail("timed out"), 240000).unref();
game = driver(driverExe, "the Windows player", ["--data", `${work}/data`, ...options], { log, fail });
const started = Date.now();
const step = (what) => console.log(`windows player, ${Math.round((Date.now() - started) / 1000)} s: ${what}`);
const check = async (ok, why) => ok || fail(why);

const taps = await firstSteps(game, check);
step(`the five lessons took ${taps} taps`);
const hub = await game.until("Play Online");
await check(hub.screen === "MainMenuScreen" && hub.texts.includes("Vs Computer"), `the lessons ended on ${hub.screen}, not the hub`);
await game.must("tap Get");
const streak = await game.until("StreakRewardsPopup");
step(`on the hub, the welcome bonus taken: ${streak.texts.find((t) => /^\d+$/.test(t))} coins`);
await game.must(`shot ${work}/hub.png`);
// What the display shows: Wine's desktop with the game's own window on it.
execFileSync("import", ["-window", "root", `${work}/desktop.png`]);
const colours = Number(execFileSync("convert", [`${work}/desktop.png`, "-format", "%k", "info:"]));
step(`Wine's desktop shows ${colours} colours: ${work}/desktop.png`);
await check(colours > 500, "the game's window under Wine is blank");
const closed = game;
game = undefined;
await closed.close();
process.exit(0);
