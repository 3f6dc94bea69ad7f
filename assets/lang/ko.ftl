# Quillmere: 한국어.
#
# 용어집:
#   room = 방               tidy = 정리하다, 깔끔한      hint = 힌트          coins = 코인
#   duster = 먼지떨이       brush = 솔                   sponge = 스펀지      stars = 별
#   map = 지도              daily reward = 오늘의 보상   Relaxed rooms = 느긋한 방
#   Keep my rooms = 방 그대로 두기                       Strong glow = 또렷한 빛
# 해요체, 따뜻하고 짧게.

## Title and loading
game-title = Quillmere
loading = 불러오는 중...
play = 시작

## The map
map-title = 방을 골라요
map-hint-wide = 방을 클릭해 시작해요. 화살표나 끌기로 다른 방을 골라요
map-hint-tall = 방을 클릭해 시작해요. 끌거나 화살표를 써요
map-hint-keep-rooms = 방은 시작할 때마다 다시 잠겨요. 설정의 방 그대로 두기로 열어 둘 수 있어요
map-locked = { $before }번 방({ $name })을 정리하면 { $room }번 방이 열려요
map-card = { $room }  { $name }
room-1 = 침실
room-2 = 욕실
room-3 = 주방
room-4 = 거실
room-5 = 서재
room-6 = 놀이방
room-7 = 복도
room-8 = 드레스룸

## Leaving the map
leave-title = 타이틀로 돌아갈까요?
leave-kept = 방이 계속 열려 있어요. 방 그대로 두기가 켜져 있어요.
leave-locks = 지도를 떠나면 첫 번째 방 말고는 모두 다시 잠겨요.
    방 그대로 두기를 켜면 지금도 앞으로도 열려 있어요.
yes = 네
no = 아니요

## Quit
quit-title = Quillmere를 끝낼까요?
quit = 끝내기
quit-game = 게임 끝내기

## Settings
settings-title = 설정
settings-on = 켬
settings-off = 끔
settings-music = 음악
settings-music-says = 모든 화면의 음악이에요. 슬라이더로 음량을 정해요.
settings-sound = 효과음
settings-sound-says = 클릭, 종소리, 시계 똑딱 소리예요. 슬라이더로 음량을 정해요.
settings-fullscreen = 전체 화면
settings-fullscreen-says = 게임이 화면 전체를 채워요 (F11로도 바꿀 수 있어요).
settings-click-to-carry = 클릭으로 옮기기
settings-click-to-carry-says = 물건을 클릭하면 들고, 한 번 더 클릭하면 내려놓아요.
settings-relaxed = 느긋한 방
settings-relaxed-says = 카운트다운 없이 다음 방부터 마음껏 천천히 해요.
settings-keep-rooms = 방 그대로 두기
settings-keep-rooms-says = 연 방은 다음에 할 때도 열려 있어요.
settings-strong-glow = 또렷한 빛
settings-strong-glow-says = 들고 있는 물건과 힌트 자리에 더 또렷한 테두리를 둘러요.
settings-page-sound = 소리
settings-page-display = 화면
settings-page-play = 플레이
settings-page-language = 언어
settings-language-says = 게임의 언어예요. 바로 바뀌어요.

## How to play
help-title = 하는 방법
help-drag = 흩어진 물건을 제자리로 끌어 놓거나
    휴지통에 넣어요.
help-tap = 비뚤어지거나 지저분한 물건을 눌러
    반듯하게 정리해요.
help-wipe = 먼지떨이, 솔, 스펀지를 들고
    얼룩을 문질러 닦아요.
help-hint = 막혔나요? 힌트가 정리된 방을 잠깐
    보여 줘요. 시간 안에 끝내요!

## Daily reward
daily-title = 오늘의 보상
daily-subtitle = 매일 와요. 보상이 점점 커져요!
daily-day = { $day }일째
daily-fresh-start = 새 출발!
daily-collect = 받기
daily-grand-prize = 6일째: 큰 상, { NUMBER($coins) } 코인!
daily-hooray = 야호!

## Rating
rate-title = Quillmere 재미있나요?
rate-ask = 별을 눌러 얼마나 깔끔한지 알려 주세요.
rate-no-thanks = 괜찮아요

## More games
more-title = 다른 게임
more-soon = 작은 스튜디오의 포근한 게임이 더 준비 중이에요.
more-coming-soon = 곧 나와요
more-puzzles = 퍼즐
more-gardens = 정원
more-tunes = 노래
more-gardens-soon = Quillmere 정원 - 곧 나와요

## The room
paused = 일시 정지
resume = 계속하기
room-done-title = 방 정리 끝!
room-done-message = 모든 게 제자리에 있어요.
win-title = 모든 방 정리 끝!
win-message = 온 집이 반짝반짝해요.
    정리해 줘서 고마워요!
result-time = { $time } 만에 정리했어요.
result-new-best = { $time } 만에 정리했어요. 새 기록!
result-best = { $time } 만에 정리했어요. 최고 기록 { $best }.
rule-relaxed = 힌트 없이 별 3개, 힌트 3번까지 별 2개.
rule-timed = 시간이 절반 남으면 별 3개, 4분의 1 남으면 별 2개.
time-up-title = 시간 끝
more-time-title = 시간 더 받을까요?
more-time-offer = 짧은 영상을 보고
    { $seconds }초 더 받을까요?
watch = 보기
no-thanks = 괜찮아요
hints-title = 힌트 더 받을까요?
hints-video-buy = 짧은 영상을 보고 힌트를 하나 더 받을까요?
    코인으로 살 수도 있어요. 가진 코인: { NUMBER($coins) }
hints-video-short = 짧은 영상을 보고 힌트를 하나 더 받을까요?
    힌트는 { NUMBER($price) } 코인이에요. 가진 코인: { NUMBER($coins) }
hints-used-buy = 영상 힌트를 다 썼어요.
    코인으로 살 수 있어요. 가진 코인: { NUMBER($coins) }
hints-used-short = 영상 힌트를 다 썼어요.
    힌트는 { NUMBER($price) } 코인이에요. 가진 코인: { NUMBER($coins) }
hints-buy = { NUMBER($price) } 코인으로 사기
not-now = 나중에
video-not-available = 지금은 영상이 없어요
ok = 확인

## Added with the pop-ups' new choices and the save notice
quit-kept-all = 방과 별과 코인은 그대로 남아요.
    또 만나요!
quit-kept-first = 별과 코인은 그대로 남아요.
    또 만나요!
quit-kept-locks = 별과 코인은 그대로 남아요.
    첫 번째 방 말고는 다시 잠겨요.
    설정의 방 그대로 두기로 열어 둘 수 있어요.
time-up-relaxed-on = 방을 다 정리하기 전에 시간이 다 됐어요.
    느긋한 방이 켜져 있어요. 느긋하게 하기로
    이 방을 시계 없이 다시 해요.
time-up-relaxed-off = 방을 다 정리하기 전에 시간이 다 됐어요.
    느긋하게 하기를 누르면 느긋한 방이 켜지고
    이 방을 시계 없이 다시 해요.
play-relaxed = 느긋하게 하기
hints-free-buy = 무료 힌트를 다 썼어요.
    코인으로 살 수 있어요. 가진 코인: { NUMBER($coins) }
hints-free-short = 무료 힌트를 다 썼어요.
    힌트는 { NUMBER($price) } 코인이에요. 가진 코인: { NUMBER($coins) }
earned-coins = { NUMBER($coins) } 코인을 받았어요.
earned-all = 이 방의 코인을 모두 받았어요.
earned-beat = 최고 별 기록을 넘으면 코인을 더 받아요.
map-locked-order = 방은 차례대로 열려요. 먼저 { $before }번 방({ $name })을 정리해요
save-title = 진행 상황
save-recovered-copy = 저장된 진행 상황이 망가져 있었어요. 읽을 수 있는 건 모두 지키고, 나머지는 마지막 정상 사본에서 가져왔어요. 망가진 파일은 { $aside }(으)로 남겨 두었어요.
save-recovered = 저장된 진행 상황이 망가져 있었어요. 읽을 수 있는 건 모두 지켰어요. 망가진 파일은 { $aside }(으)로 남겨 두었어요.
save-restored = 진행 파일 { $file }이(가) 없어서 마지막 정상 사본 { $copy }에서 진행 상황을 가져왔어요.
save-cannot = 진행 상황을 저장할 수 없어요: { $why }. 게임은 계속되고, 끝낼 때까지 한 일을 기억해요.
save-why-unreadable = 파일 { $file }을(를) 읽을 수 없어서({ $reason }) 그대로 두었어요
save-why-stuck = 파일 { $file }이(가) 망가졌고 옮길 수도 없어서({ $reason }) 그대로 두었어요
save-why-changed = 게임의 다른 사본이나 다른 프로그램이 { $file }을(를) 바꿔서 그대로 두었어요
save-why-taken = 데이터 폴더 { $folder }이(가) 지워진 뒤 게임의 다른 사본이 가져갔어요
save-why-taken-what = 데이터 폴더 { $folder }이(가) 지워진 뒤 게임의 다른 사본이 가져갔어요({ $reason })
save-why-denied = 게임이 데이터 폴더 { $folder }에 쓸 수 없어요
save-why-gone = 데이터 폴더 { $folder }이(가) 없어졌고 다시 만들 수 없어요
save-why-readonly = 데이터 폴더 { $folder }이(가) 읽기 전용 디스크에 있어요
save-why-full = { $folder }이(가) 있는 디스크가 가득 찼어요
save-why-quota = { $folder }에 허용된 디스크 공간을 다 썼어요
save-why-disk = { $folder }이(가) 있는 디스크가 오류를 알려요
save-why-failed = { $folder }에 쓰지 못했어요({ $reason })

## The simulated advert
ad-headline-interstitial = 퍼들베리 비누
    콧노래 부르는 거품
ad-headline-video = 끝까지 보고
    보상을 받아요
ad-reward-earned = 보상 받았어요!
ad-thanks = 봐 줘서 고마워요
ad-reward-in = 보상까지 { $seconds }
ad-ends-in = 광고 종료까지 { $seconds }
ad-close = 닫기
ad-skip = 건너뛰기

## Make a room
maker-title = 방 만들기
maker-no-task = 이 방에는 아직 할 일이 없어요. 정리할 물건을 하나 이상 넣어 주세요.
maker-saved = 방을 저장했어요.
maker-not-saved = 방이 아직 저장되지 않았어요. 동그라미 친 곳을 먼저 고쳐 주세요.
maker-save-changes = 나가기 전에 이 방의 변경 사항을 저장할까요?
maker-name-hint = 이름을 누르면 새 이름을 입력할 수 있어요.
maker-name-done = 이름을 다 쓰면 Enter 키를 누르세요.
maker-typing = 방 이름을 입력하세요. 지도 카드에 나오는 이름이에요.
maker-kind-dirt = 닦을 얼룩
maker-kind-untidy = 바로잡을 물건
maker-kind-things = 치울 물건
maker-start = 아래 그림을 눌러 방에 놓고, 시작할 자리로 끌어다 놓으세요.
maker-working = 물건은 시작할 자리로, 흐린 복사본은 정리될 자리로 끌어다 놓으세요.
maker-choose-first = 먼저 방 안의 물건을 눌러 고르세요.
maker-pick-holder = 이제 그 물건이 들어갈 물건을 누르세요.
maker-pick-twin = 이제 쌍둥이를 누르세요. 같은 그림으로 그 자리를 대신할 수 있는 물건이에요.
maker-no-store = 이번 실행에서는 방을 저장할 수 없어요.
maker-grid-on = 격자에 맞추기가 켜져 있어요.
maker-grid-off = 격자에 맞추기가 꺼져 있어요.
maker-countdown = 이 방에는 카운트다운이 있어요.
maker-relaxed = 이 방은 느긋한 방이라 카운트다운이 없어요.
maker-problems = { $n ->
       *[other] 방을 끝낼 수 없게 하는 것이 { $n }개 있어요. 동그라미로 표시했어요.
    }
maker-save-failed = 방을 저장하지 못했어요: { $reason }
maker-palette-group = { $room }의 그림: { $kind }.
maker-task-move = 할 일: '{ $name }'을(를) 정리될 자리로 끌어다 놓기.
maker-task-move-into = 할 일: '{ $name }'을(를) '{ $holder }' 안의 정리될 자리로 끌어다 놓기.
maker-task-move-change = 할 일: '{ $name }'을(를) 정리될 자리로 끌어다 놓고 거기서 정리하기.
maker-task-move-change-into = 할 일: '{ $name }'을(를) '{ $holder }' 안의 정리될 자리로 끌어다 놓고 거기서 정리하기.
maker-task-change = 할 일: '{ $name }'을(를) 눌러 깔끔한 그림으로 바꾸기.
maker-task-dispose = 할 일: '{ $name }'을(를) 쓰레기통에 끌어다 놓기.
maker-task-rotate = 할 일: 눌러서 '{ $name }' 바로 세우기.
maker-task-clean = 할 일: '{ $tool }'(으)로 '{ $name }' 닦기.
maker-task-erase = 할 일: 눌러서 '{ $name }' 치우기.
maker-task-none = '{ $name }'(으)로는 아무것도 할 수 없어요.
maker-task-twin = { $task } 쌍둥이도 같은 자리에 갈 수 있어요.
maker-same-start = '{ $a }'와(과) '{ $b }'의 시작 자리가 같아요.
maker-same-end = '{ $a }'와(과) '{ $b }'의 정리될 자리가 같아요.
maker-nothing-to-do = '{ $a }'(으)로는 아무것도 할 수 없어서 방을 끝낼 수 없어요.
maker-no-tool = '{ $a }'을(를) 닦으려면 먼지떨이, 솔, 스펀지 중 하나가 필요해요.
maker-no-start = '{ $a }'의 시작 자리가 없어요.
maker-start-outside = '{ $a }'의 시작 자리가 방의 테두리 밖에 있어요.
maker-no-end = '{ $a }'의 정리될 자리가 아직 없어요.
maker-end-outside = '{ $a }'의 정리될 자리가 방의 테두리 밖에 있어요.
maker-starts-on-own-end = '{ $a }'의 시작 자리와 정리될 자리가 같아서 그 자리가 비지 않아요.
maker-end-is-start = '{ $a }'의 정리될 자리가 '{ $b }'의 시작 자리라서 그 자리가 비지 않아요.
maker-takes-place-of = '{ $a }'은(는) '{ $b }'의 정리될 자리에 갈 수 있지만, '{ $b }'은(는) '{ $a }'의 자리에 갈 수 없어요.
maker-holder-missing = '{ $a }'이(가) 들어갈 '{ $holder }'이(가) 방에 없어요.
maker-holder-does-not-wait = '{ $holder }'은(는) '{ $a }'을(를) 절대 받아들이지 않아요.
maker-only-moved-go-in = 끌어서 정리하는 물건만 다른 물건 안에 들어갈 수 있어서 '{ $a }'은(는) 안 돼요.
maker-only-tapped-wait = 누르는 물건만 다른 물건을 기다릴 수 있어서 '{ $a }'은(는) 안 돼요.
maker-never-comes = '{ $a }'은(는) 절대 들어오지 않는 '{ $needed }'을(를) 기다리게 돼요.

## The player's own rooms
rooms-name-empty = 방에는 이름이 필요해요.
rooms-name-ends = 방 이름은 공백이나 점으로 시작하거나 끝날 수 없고, 점을 두 개 이어 쓸 수도 없어요.
rooms-not-there = 그런 파일이 없어요
rooms-too-many = 그 이름의 방이 이미 너무 많아요. 먼저 이름을 바꾸거나 몇 개 지워 주세요.
rooms-heading = 내가 만든 방
rooms-made = 내가 만듦
rooms-no-coins = 플레이어가 만든 방에서는 코인을 받을 수 없어요.
rooms-name-too-long = 방 이름은 최대 { $max }자까지예요.
rooms-name-character-blank = 방 이름에는 글자, 숫자, 공백과 몇몇 기호만 쓸 수 있어요.
rooms-name-character = 방 이름에 '{ $c }' 문자는 쓸 수 없어요. 글자, 숫자, 공백과 몇몇 기호를 쓰세요.
rooms-name-reserved = '{ $name }'은(는) 컴퓨터가 쓰는 이름이에요. 다른 이름을 고르세요.
rooms-no-such-room = '{ $name }'(이)라는 방이 없어요.
rooms-already-there = '{ $name }'(이)라는 방이 이미 있어요.
rooms-taken-as = '{ $other }' 방이 이미 그 이름이에요. '{ $name }' 말고 다른 이름을 고르세요.
rooms-not-a-file = 방 폴더의 '{ $name }'은(는) 방 파일이 아니라서 그대로 둬요.
rooms-not-kept = '{ $name }' 방을 남기지 못했어요: { $why }.
rooms-refused = 방 파일 { $file }은(는) 플레이할 수 없어요: { $why }.
rooms-cannot-open = { $file } 파일을 열 수 없어요: { $why }.
rooms-copy-failed = 복사본 { $file }을(를) 저장하지 못했어요: { $why }.
rooms-copied = '{ $name }'의 복사본을 { $path }(으)로 저장했어요.
rooms-cannot-save = 방을 저장할 수 없어요: { $why }.
rooms-folder-is-link = 방 폴더 { $folder }은(는) 다른 곳을 가리키는 링크라서 게임이 거기서 방을 읽거나 쓰지 않아요.
rooms-folder-is-file = 방 폴더 { $folder } 자리에 파일이 있어서 게임이 거기에 방을 두지 않아요.
rooms-cards-heading = 플레이어의 방
rooms-cards-heading-line = 방 만들기에서 만들었거나 파일에서 연 방이에요. 코인은 받을 수 없어요.
rooms-cards-heading-none = 방 파일을 창에 끌어다 놓거나 여기서 여세요.
rooms-open-file = 파일 열기
rooms-ribbon = 플레이어 제작
rooms-cannot-play = 이 방 파일은 플레이할 수 없어요.
rooms-delete-title = 이 방을 지울까요?
rooms-delete-question = '{ $name }' 방과 최고 기록이 영원히 지워져요.
rooms-delete = 지우기
rooms-card-name = { $name }
daily-caption = 오늘의 방: { $room }
daily-best = 오늘 최고 기록: { $time }
daily-no-best = 매일 새로운 물건이 새로운 자리에.
files-refused-title = 방 파일
files-open-title = 방 파일 열기
files-save-title = 방 복사본 저장
files-filter-name = Quillmere 방
files-no-dialog = 시스템 파일 창을 열 수 없었어요({ $why }). 방 파일을 게임 창에 끌어다 놓으세요.

maker-btn-undo = 되돌리기
maker-btn-redo = 다시 하기
maker-btn-grid = 격자
maker-btn-backdrop = 배경
maker-btn-timer = 타이머
maker-btn-save = 저장
maker-btn-back = 뒤로
maker-btn-task = 할 일
maker-btn-turn = 돌리기
maker-btn-bigger = 크게
maker-btn-smaller = 작게
maker-btn-front = 앞으로
maker-btn-holder = 넣을 곳
maker-btn-twin = 쌍둥이
maker-btn-copy = 복사
maker-btn-delete = 삭제
maker-btn-dont-save = 저장 안 함
maker-btn-stay = 머무르기
