// One copy of the game run by the driver: a command a line in, one JSON answer a line out.
import { spawn } from "node:child_process";
import { createWriteStream, readFileSync } from "node:fs";
import { createInterface } from "node:readline";

// The end of a failed run of WHO: the screen of the game that CURRENT() returns, as it stands and as a picture in
// WORK, then the last lines of the driver's LOG and the reason. Only the first failure asks the game.
export function failer(work, log, who, current) {
  let failing = false;
  return async (why) => {
    const game = current();
    if (!failing && game) {
      failing = true;
      const view = await game.ask("see");
      console.error(`the screen: ${view.screen} [${(view.popups ?? []).join(", ")}]: ${(view.texts ?? []).join(" | ")}`);
      await game.ask(`shot ${work}/failed.png`);
      console.error(`a picture of it: ${work}/failed.png`);
    }
    try {
      console.error(readFileSync(log, "utf8").trimEnd().split("\n").slice(-25).join("\n"));
    } catch {
      // no log yet
    }
    console.error(`${who}: ${why}`);
    process.exit(1);
  };
}

// Starts the driver with ARGS: PROGRAM is its build for this system (a .dll, run by dotnet) or for Windows (an .exe,
// run under Wine, whose windows open inside a virtual desktop on the display). Its diagnostic lines go to LOG when
// given. FAIL(why) is called on a failed command, with the answer's error; it must not return.
export function driver(program, name, args, { log, fail }) {
  const [command, ...before] = program.endsWith(".exe")
    ? ["wine", "explorer", "/desktop=quorvane,1200x1000", program]
    : ["dotnet", program];
  const child = spawn(command, [...before, ...args], { stdio: ["pipe", "pipe", log ? "pipe" : "ignore"] });
  if (log) child.stderr.pipe(createWriteStream(log));
  const waiting = [];
  let closing = false;
  createInterface({ input: child.stdout }).on("line", (line) => {
    const answer = JSON.parse(line);
    if (waiting.length) waiting.shift()(answer);
  });
  child.on("exit", (code) => {
    if (!closing) fail(`${name}'s driver ended with ${code}`);
  });
  const ask = (command) => new Promise((resolve) => {
    waiting.push(resolve);
    child.stdin.write(command + "\n");
  });
  const must = async (command) => {
    const answer = await ask(command);
    if (!answer.ok) await fail(`${name}: ${command}: ${answer.error}`);
    return answer;
  };
  const shows = (view, wanted) =>
    view.screen === wanted || view.popups.includes(wanted) || view.texts.some((t) => t.includes(wanted));
  // The driver's own wait runs on game time, which may run ahead of a server's replies; this one looks again and
  // again, half a second of game time apart, for up to SECONDS of real time.
  const until = async (wanted, seconds = 60) => {
    const deadline = Date.now() + seconds * 1000;
    while (Date.now() < deadline) {
      await must("sleep 0.5");
      const view = await must("see");
      if (shows(view, wanted)) return view;
    }
    const last = await must("see");
    return fail(`${name}: ${wanted} did not appear; the screen is ${last.screen} with ${last.popups.join(", ")}: ${last.texts.join(" | ")}`);
  };
  const close = () => {
    closing = true;
    child.stdin.end();
    return new Promise((resolve) => (child.exitCode !== null ? resolve(child.exitCode) : child.on("exit", resolve)));
  };
  return { name, ask, must, until, shows, close };
}

// A new player's first steps, from an empty data folder: the first-run lessons, following whatever the hand points
// at, the box of "Tap to continue" and each lesson's closing "Got It", then the profile editor's Continue to the hub.
// Returns the number of taps the lessons took; CHECK(ok, why) fails the run when ok is false.
export async function firstSteps({ ask, must }, check) {
  const target = (view, name) => view.targets.find((t) => t.name === name || t.label === name);
  await must("wait InteractiveTutorialScreen");
  let taps = 0;
  for (let view = await must("see"); view.screen === "InteractiveTutorialScreen"; view = await must("see")) {
    await check(taps < 400, `the lessons did not end after ${taps} taps`);
    const next = view.popups.includes("InteractiveTutorialPopup") ? target(view, "Got It")?.name
      : view.hand ?? target(view, "Tap to continue")?.name;
    if (next) {
      // The hand may pass over another control on its way to the one it shows: a tap that reaches nothing looks again.
      if ((await ask(`tap ${next}`)).ok) taps++;
    } else await must("sleep 0.1");
  }
  await must("wait EditProfileScreen");
  await must("tap Continue");
  await must("wait MainMenuScreen");
  return taps;
}
