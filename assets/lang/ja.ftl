# Quillmere：日本語。
#
# 用語集：
#   room = 部屋            tidy = 片づける、きれい      hint = ヒント        coins = コイン
#   duster = はたき        brush = ブラシ               sponge = スポンジ    stars = 星
#   map = マップ           daily reward = 毎日のごほうび Relaxed rooms = のんびりモード
#   Keep my rooms = 部屋をそのままに                     Strong glow = くっきり光る
# です・ます調、やさしく短く。全角の句読点。

## Title and loading
game-title = Quillmere
loading = 読み込み中…
play = あそぶ

## The map
map-title = 部屋をえらんでね
map-hint-wide = 部屋をクリックして開始。矢印キーかドラッグでほかの部屋へ
map-hint-tall = 部屋をクリックして開始。ドラッグか矢印キーでえらべます
map-hint-keep-rooms = 部屋は起動のたびにまた閉じます。設定の「部屋をそのままに」で開いたままにできます
map-locked = 部屋 { $room } を開くには、部屋 { $before }（{ $name }）を片づけましょう
map-card = { $room }  { $name }
room-1 = 寝室
room-2 = バスルーム
room-3 = キッチン
room-4 = リビング
room-5 = 書斎
room-6 = プレイルーム
room-7 = 廊下
room-8 = 衣装部屋

## Leaving the map
leave-title = タイトルにもどりますか？
leave-kept = 部屋は開いたままです。「部屋をそのままに」がオンです。
leave-locks = マップを出ると、最初の部屋以外はまた閉じます。
    「部屋をそのままに」なら、今もこれからも開いたままです。
yes = はい
no = いいえ

## Quit
quit-title = Quillmere を終了しますか？
quit = 終了
quit-game = ゲームを終了

## Settings
settings-title = 設定
settings-on = オン
settings-off = オフ
settings-music = 音楽
settings-music-says = どの画面でも流れる曲です。スライダーで音量を変えられます。
settings-sound = 効果音
settings-sound-says = クリックやベル、時計のチクタク音です。スライダーで音量を変えられます。
settings-fullscreen = 全画面
settings-fullscreen-says = ゲームが画面いっぱいに広がります（F11 でも切りかえ）。
settings-click-to-carry = クリックで運ぶ
settings-click-to-carry-says = クリックで持ち上げ、もう一度クリックで置きます。
settings-relaxed = のんびりモード
settings-relaxed-says = カウントダウンなし。次の部屋から、ゆっくり楽しめます。
settings-keep-rooms = 部屋をそのままに
settings-keep-rooms-says = 開いた部屋は、次に遊ぶときも開いたままです。
settings-strong-glow = くっきり光る
settings-strong-glow-says = 運んでいる物とヒントの場所のふちを、くっきり光らせます。
settings-page-sound = サウンド
settings-page-display = 画面
settings-page-play = プレイ
settings-page-language = 言語
settings-language-says = ゲームの言語です。すぐに切りかわります。

## How to play
help-title = あそびかた
help-drag = ちらかった物を元の場所へドラッグするか、
    ゴミ箱に入れましょう。
help-tap = 曲がった物やちらかった物をタップして、
    まっすぐきれいに。
help-wipe = はたき、ブラシ、スポンジを持って、
    よごれをこすり落としましょう。
help-hint = こまったら？ヒントで片づいた部屋が
    少しだけ見えます。時間内にがんばろう！

## Daily reward
daily-title = 毎日のごほうび
daily-subtitle = 毎日来てね。ごほうびがふえていきます！
daily-day = { $day }日目
daily-fresh-start = 再スタート！
daily-collect = 受け取る
daily-grand-prize = 6日目：大当たり、{ NUMBER($coins) } コイン！
daily-hooray = やったね！

## Rating
rate-title = Quillmere は楽しいですか？
rate-ask = 星をタップして、どれくらいきれいか教えてね。
rate-no-thanks = いいえ、けっこうです

## More games
more-title = ほかのゲーム
more-soon = 小さなスタジオから、ほっこりゲームをもっと準備中です。
more-coming-soon = 近日公開
more-puzzles = パズル
more-gardens = ガーデン
more-tunes = メロディ
more-gardens-soon = Quillmere ガーデン - 近日公開

## The room
paused = 一時停止
resume = つづける
room-done-title = 部屋がきれいに！
room-done-message = すべてが元の場所にあります。
win-title = 全部の部屋がきれいに！
win-message = 家じゅうピカピカです。
    片づけてくれてありがとう！
result-time = { $time } で片づけました。
result-new-best = { $time } で片づけました。新記録！
result-best = { $time } で片づけました。ベスト { $best }。
rule-relaxed = ヒントなしで星3つ、ヒント3回までなら星2つ。
rule-timed = 時間が半分残れば星3つ、4分の1なら星2つ。
time-up-title = 時間切れ
more-time-title = 時間をふやす？
more-time-offer = 短い動画を見て
    { $seconds } 秒ふやしますか？
watch = 見る
no-thanks = けっこうです
hints-title = ヒントをふやす？
hints-video-buy = 短い動画を見て、ヒントをもう1回？
    コインで買うこともできます。所持：{ NUMBER($coins) } コイン
hints-video-short = 短い動画を見て、ヒントをもう1回？
    ヒントは { NUMBER($price) } コイン。所持：{ NUMBER($coins) }
hints-used-buy = 動画のヒントはもうありません。
    コインで買えます。所持：{ NUMBER($coins) } コイン
hints-used-short = 動画のヒントはもうありません。
    ヒントは { NUMBER($price) } コイン。所持：{ NUMBER($coins) }
hints-buy = { NUMBER($price) } コインで買う
not-now = あとで
video-not-available = いまは動画がありません
ok = OK

## Added with the pop-ups' new choices and the save notice
quit-kept-all = 部屋と星とコインは保存されます。
    またね！
quit-kept-first = 星とコインは保存されます。
    またね！
quit-kept-locks = 星とコインは保存されます。
    最初の部屋以外はまた閉じます。
    設定の「部屋をそのままに」で開いたままにできます。
time-up-relaxed-on = 部屋が片づく前に時間がなくなりました。
    のんびりモードはオンです。「のんびり遊ぶ」で
    この部屋を時計なしでもう一度。
time-up-relaxed-off = 部屋が片づく前に時間がなくなりました。
    「のんびり遊ぶ」でのんびりモードをオンにして、
    この部屋を時計なしでもう一度。
play-relaxed = のんびり遊ぶ
hints-free-buy = 無料のヒントはもうありません。
    コインで買えます。所持：{ NUMBER($coins) } コイン
hints-free-short = 無料のヒントはもうありません。
    ヒントは { NUMBER($price) } コイン。所持：{ NUMBER($coins) }
earned-coins = { NUMBER($coins) } コインもらいました。
earned-all = この部屋のコインはすべてもらいました。
earned-beat = ベストの星をこえると、もっとコインがもらえます。
map-locked-order = 部屋は順番に開きます。まず部屋 { $before }（{ $name }）を片づけましょう
save-title = あなたの進み具合
save-recovered-copy = 保存データがこわれていました。読めるところはすべて残し、残りは最後の正しいコピーから戻しました。こわれたファイルは { $aside } として残してあります。
save-recovered = 保存データがこわれていました。読めるところはすべて残しました。こわれたファイルは { $aside } として残してあります。
save-restored = 保存ファイル { $file } がなかったので、最後の正しいコピー { $copy } から進み具合を戻しました。
save-cannot = 進み具合を保存できません：{ $why }。ゲームは続き、終了するまで遊んだ内容を覚えています。
save-why-unreadable = ファイル { $file } が読めない（{ $reason }）ため、そのままにしています
save-why-stuck = ファイル { $file } がこわれていて移動できない（{ $reason }）ため、そのままにしています
save-why-changed = { $file } がゲームの別のコピーか別のプログラムに変更されたため、そのままにしています
save-why-taken = データフォルダー { $folder } は、消されたあとにゲームの別のコピーが使っています
save-why-taken-what = データフォルダー { $folder } は、消されたあとにゲームの別のコピーが使っています（{ $reason }）
save-why-denied = ゲームはデータフォルダー { $folder } に書きこめません
save-why-gone = データフォルダー { $folder } がなくなり、作り直せません
save-why-readonly = データフォルダー { $folder } は読み取り専用のディスクにあります
save-why-full = { $folder } のあるディスクがいっぱいです
save-why-quota = { $folder } に使えるディスク容量を使いきりました
save-why-disk = { $folder } のあるディスクがエラーを出しています
save-why-failed = { $folder } への書きこみに失敗しました（{ $reason }）

## The simulated advert
ad-headline-interstitial = パドルベリー石けん
    鼻歌をうたうあわ
ad-headline-video = 最後まで見て
    ごほうびをもらおう
ad-reward-earned = ごほうびゲット！
ad-thanks = ご視聴ありがとう
ad-reward-in = ごほうびまで { $seconds }
ad-ends-in = 広告終了まで { $seconds }
ad-close = 閉じる
ad-skip = スキップ

## Make a room
maker-title = 部屋をつくる
maker-no-task = この部屋にはまだやることがありません。片づけるものを1つ以上置いてください。
maker-saved = 部屋を保存しました。
maker-not-saved = 部屋はまだ保存されていません。まず丸で囲まれたところを直してください。
maker-save-changes = 出る前にこの部屋の変更を保存しますか？
maker-name-hint = 名前をタップすると新しい名前を入力できます。
maker-name-done = 名前が決まったらEnterキーを押してください。
maker-typing = 部屋の名前を入力してください。マップのカードに表示されます。
maker-kind-dirt = ふき取る汚れ
maker-kind-untidy = 直すもの
maker-kind-things = しまうもの
maker-start = 下の絵をタップして部屋に置き、はじめの場所までドラッグしてください。
maker-working = ものをはじめの場所へ、うすいコピーを片づく場所へドラッグしてください。
maker-choose-first = まず部屋の中のものをタップして選んでください。
maker-pick-holder = 次に、それを入れるものをタップしてください。
maker-pick-twin = 次に、ふたごをタップしてください。同じ絵で、同じ場所に置けるものです。
maker-no-store = 今回のプレイでは部屋を保存できません。
maker-grid-on = グリッドに合わせる：オン
maker-grid-off = グリッドに合わせる：オフ
maker-countdown = この部屋にはカウントダウンがあります。
maker-relaxed = この部屋はのんびりモードで、カウントダウンはありません。
maker-problems = { $n ->
       *[other] 部屋を完成できない理由が{ $n }つあります。丸で囲んであります。
    }
maker-save-failed = 部屋を保存できませんでした：{ $reason }
maker-palette-group = { $room }の絵：{ $kind }。
maker-task-move = やること：「{ $name }」を片づく場所へドラッグ。
maker-task-move-into = やること：「{ $name }」を「{ $holder }」の中の片づく場所へドラッグ。
maker-task-move-change = やること：「{ $name }」を片づく場所へドラッグして、そこで片づけます。
maker-task-move-change-into = やること：「{ $name }」を「{ $holder }」の中の片づく場所へドラッグして、そこで片づけます。
maker-task-change = やること：「{ $name }」をタップしてきれいな絵に替えます。
maker-task-dispose = やること：「{ $name }」をごみ箱へドラッグ。
maker-task-rotate = やること：タップして「{ $name }」をまっすぐに。
maker-task-clean = やること：「{ $tool }」で「{ $name }」をふきます。
maker-task-erase = やること：タップして「{ $name }」を消します。
maker-task-none = 「{ $name }」には何もできません。
maker-task-twin = { $task } ふたごも同じ場所に置けます。
maker-same-start = 「{ $a }」と「{ $b }」のはじめの場所が同じです。
maker-same-end = 「{ $a }」と「{ $b }」の片づく場所が同じです。
maker-nothing-to-do = 「{ $a }」には何もできないので、部屋はいつまでも完成しません。
maker-no-tool = 「{ $a }」をふくには、はたき、ブラシ、スポンジのどれかが必要です。
maker-no-start = 「{ $a }」のはじめの場所がありません。
maker-start-outside = 「{ $a }」のはじめの場所が部屋のわくの外にあります。
maker-no-end = 「{ $a }」の片づく場所がまだありません。
maker-end-outside = 「{ $a }」の片づく場所が部屋のわくの外にあります。
maker-starts-on-own-end = 「{ $a }」のはじめの場所と片づく場所が同じなので、空くことがありません。
maker-end-is-start = 「{ $a }」の片づく場所は「{ $b }」のはじめの場所なので、空くことがありません。
maker-takes-place-of = 「{ $a }」は「{ $b }」の片づく場所に置けますが、「{ $b }」は「{ $a }」の場所に置けません。
maker-holder-missing = 「{ $a }」を入れる「{ $holder }」が部屋にありません。
maker-holder-does-not-wait = 「{ $holder }」は「{ $a }」を受け入れません。
maker-only-moved-go-in = 中に入れられるのはドラッグで片づけるものだけなので、「{ $a }」は入れられません。
maker-only-tapped-wait = ほかのものを待てるのはタップするものだけなので、「{ $a }」は待てません。
maker-never-comes = 「{ $a }」は、入ってこない「{ $needed }」を待ち続けてしまいます。

## The player's own rooms
rooms-name-empty = 部屋には名前が必要です。
rooms-name-ends = 部屋の名前は空白や点で始めたり終えたりできず、点を2つ続けることもできません。
rooms-not-there = そのファイルはありません
rooms-too-many = その名前の部屋がすでに多すぎます。先に名前を変えるか、いくつか削除してください。
rooms-heading = あなたの部屋
rooms-made = あなたが作成
rooms-no-coins = プレイヤーが作った部屋ではコインはもらえません。
rooms-name-too-long = 部屋の名前は{ $max }文字までです。
rooms-name-character-blank = 部屋の名前に使えるのは文字、数字、空白といくつかの記号だけです。
rooms-name-character = 部屋の名前に「{ $c }」は使えません。文字、数字、空白といくつかの記号を使ってください。
rooms-name-reserved = 「{ $name }」はコンピューターが使う名前です。ほかの名前にしてください。
rooms-no-such-room = 「{ $name }」という部屋はありません。
rooms-already-there = 「{ $name }」という部屋はもうあります。
rooms-taken-as = 部屋「{ $other }」がすでにその名前です。「{ $name }」以外の名前にしてください。
rooms-not-a-file = 部屋フォルダーの「{ $name }」は部屋ファイルではないので、そのままにします。
rooms-not-kept = 部屋「{ $name }」は残せませんでした：{ $why }。
rooms-refused = 部屋ファイル { $file } は遊べません：{ $why }。
rooms-cannot-open = ファイル { $file } を開けません：{ $why }。
rooms-copy-failed = コピー { $file } を保存できませんでした：{ $why }。
rooms-copied = 「{ $name }」のコピーを { $path } に保存しました。
rooms-cannot-save = 部屋を保存できません：{ $why }。
rooms-folder-is-link = 部屋フォルダー { $folder } はほかの場所へのリンクなので、ゲームはそこで部屋を読み書きしません。
rooms-folder-is-file = 部屋フォルダー { $folder } の場所にファイルがあるので、ゲームはそこに部屋を保存しません。
rooms-cards-heading = プレイヤーの部屋
rooms-cards-heading-line = 部屋づくりで作ったか、ファイルから開いた部屋です。コインはもらえません。
rooms-cards-heading-none = 部屋ファイルをウィンドウにドロップするか、ここで開いてください。
rooms-open-file = ファイルを開く
rooms-ribbon = プレイヤー作
rooms-cannot-play = この部屋ファイルは遊べません。
rooms-delete-title = この部屋を削除しますか？
rooms-delete-question = 部屋「{ $name }」とベスト記録は完全に削除されます。
rooms-delete = 削除
rooms-card-name = { $name }
daily-caption = 今日の部屋：{ $room }
daily-best = 今日のベスト：{ $time }
daily-no-best = 毎日、新しいものが新しい場所に。
files-refused-title = 部屋ファイル
files-open-title = 部屋ファイルを開く
files-save-title = 部屋のコピーを保存
files-filter-name = Quillmere の部屋
files-no-dialog = システムのファイル画面を開けませんでした（{ $why }）。部屋ファイルをゲームのウィンドウにドロップしてください。

maker-btn-undo = 元に戻す
maker-btn-redo = やり直す
maker-btn-grid = グリッド
maker-btn-backdrop = 背景
maker-btn-timer = タイマー
maker-btn-save = 保存
maker-btn-back = 戻る
maker-btn-task = やること
maker-btn-turn = 回す
maker-btn-bigger = 大きく
maker-btn-smaller = 小さく
maker-btn-front = 前へ
maker-btn-holder = 入れる先
maker-btn-twin = ふたご
maker-btn-copy = コピー
maker-btn-delete = 削除
maker-btn-dont-save = 保存しない
maker-btn-stay = とどまる
